/*
 * Enters the first race level and stops at successive moments, from the countdown to the claimed
 * reward. Enter is the common start; FlyUntil and Win add a simulated pilot to it, and the
 * settling times choose the exact moment after the steps have ended.
 */
namespace Vantorra.Workbench;

/// <summary>A race from its countdown to its reward.</summary>
public sealed class RaceGallery : IGallery
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("race-countdown", Enter) { SettleSeconds = 1.15 },
        new("race-pack", game => FlyUntil(game, () => PlayerController.player!.Transform.Position.X > 4)) { SettleSeconds = 0 },
        new("race-hud", game =>
        {
            Enter(game);
            game.Race(PilotStyle.Sloppy with { Hesitation = 0.1f }, new Random(1));
        })
        { SettleSeconds = 0.6 },
        new("race-end", Win) { SettleSeconds = 0.9 },
        new("race-end-claimed", game =>
        {
            // The ticket is put into the save before the race, so it is there when the end screen
            // offers the doubled claim.
            game.Set("SkipTickets_currency", 1);
            Win(game);
            game.Tap("Claim x2");
        })
        { SettleSeconds = 3 },
        new("race-end-last", game =>
        {
            // Nobody flies here, so the player stays behind and the end page has up to 60 seconds
            // to come by itself.
            Enter(game);
            game.WaitUntil(() => Sight.Page == UIPage.EndGamePage, "the last ghost", 60);
        })
        { SettleSeconds = 3 },
    ];

    static void Enter(GameDriver game) => game.EnterLevel(GameModeType.Race, 1);

    static void FlyUntil(GameDriver game, Func<bool> until)
    {
        Enter(game);
        game.Fly(PilotStyle.Sloppy, until: until);
    }

    static void Win(GameDriver game)
    {
        Enter(game);
        game.Fly(PilotStyle.Steady);
        game.WaitUntil(() => Sight.Page == UIPage.EndGamePage, "the end screen");
    }
}
