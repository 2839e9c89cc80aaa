/*
 * Checks quick actions from both ends: a pending shortcut that starts a level after the splash,
 * and the JSON text in which a shortcut list is kept.
 */
namespace Vantorra.Game.Tests;

public class ShortcutTests
{
    [Fact]
    public void AShortcutStartsItsModeOnceTheSplashIsGone()
    {
        using var game = new GameDriver();
        game.Frames();
        // The shortcut is set after the first frames but before PassSplash, so it has to wait for
        // the splash to end.
        QuickActionsPlugin.shortcut = new QuickAction { type = "StartNextLevel" };

        game.PassSplash();
        game.WaitForPlayer();

        Assert.Equal(UIPage.InGamePage, Sight.Page);
        Assert.Equal(
            [("StartNextLevel", "Stage 1"), ("StartNextLevelRace", "")],
            QuickActionsManager.Instance.Offered.shortcuts.Select(shortcut => (shortcut.type, shortcut.subtitle)));
    }

    [Theory]
    [InlineData("plain")]
    [InlineData("a},{b")]
    [InlineData("ends in \\")]
    [InlineData("two\nlines, \"icon\":7")]
    public void ShortcutsReadBackAsTheyWereWritten(string text)
    {
        // The texts hold braces, quotes, backslashes and line breaks, which would break a reader
        // that split on them. Each entry also leaves some fields unset, and these must match too.
        var list = new DynamicShortcutList
        {
            shortcuts = [new() { type = text, title = text }, new() { icon = 3, image = text, subtitle = text }],
        };

        Assert.Equivalent(list.shortcuts, DynamicShortcutList.FromJson(list.ToJson()).shortcuts, strict: true);
        Assert.Empty(DynamicShortcutList.FromJson(new DynamicShortcutList().ToJson()).shortcuts);
    }
}
