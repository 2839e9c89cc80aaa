/*
 * Opens the modes page twice: first to tap a mode that is still locked, which must leave the
 * player on the page, then with modes unlocked in code, to read the card order, the gravity and
 * the stored flag.
 */
namespace Vantorra.Game.Tests;

public class ModesPageTests
{
    [Fact]
    public void TheModesPageLeadsWithWhatCanBePlayedAndKeepsLockedModesShut()
    {
        using var game = Playing.AtHome();
        game.Run("tap \"Modes\"\ntap \"Grapple\"");
        Assert.Equal(UIPage.GameModePage, Sight.Page);
        game.Home();

        var challenge = Playing.Modes.GetGameMode(GameModeType.Challenge)!;
        challenge.Unlock();
        challenge.SetUnlockedLevels(2);
        // Level 3 lies past the 2 unlocked ones, so the challenge counts as played out and ranks
        // below Grapple.
        challenge.SetCurrentLevel(3);
        Playing.Modes.Unlock(GameModeType.MechanicalGrapple);
        Physics.Gravity = Vector2.Zero;
        game.Run("tap \"Modes\"\nexpect \"2 / 2\"");

        var order = GameManager.Instance.gameModeManager.content.Children.Select(card => card.SceneObject.Name).Where(name =>
            name != "Normal");
        Assert.Equal(["Grapple", "Challenge", "Lucky Drop"], order.Take(3));
        Assert.Equal(Physics.DefaultGravity, Physics.Gravity);
        Assert.Equal("1", game.Pref("ModeAlreadyAnimatedOnHome-MechanicalGrapple"));
    }
}
