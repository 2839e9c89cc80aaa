/*
 * Runs the staff cheat pages against a live headless game, some through the editor's buttons and
 * some by setting a page's fields and calling its methods. Page finds the cheat component in the
 * scene for the second way. Several tests have few or no assertions of their own, since the driver
 * fails on exceptions that the game logs; for them, waiting long enough after each action is what
 * makes a fault visible. Restart and Home bring the game back to a known place between actions.
 */
namespace Vantorra.Game.Tests;

public class CheatTests
{
    /// <summary>
    /// Classes without an exposed method are left out, as they have no button to run. The rows hold
    /// simple names, which the test turns back into types with Single, so two exposed classes of
    /// the same name would make it throw.
    /// </summary>
    public static TheoryData<string> Pages =>
        [.. InGameEditor.FindExposedClasses().Where(type => InGameEditor.FindExposedMethods(type).Length > 0).Select(type => type.Name)];

    /// <summary>The driver fails on any exception that the game logs.</summary>
    [Theory]
    [MemberData(nameof(Pages))]
    public void EveryActionRunsByItsButtonAndLeavesAWayHome(string className)
    {
        using var game = Playing.StaffAtHome();
        var type = InGameEditor.FindExposedClasses().Single(exposed => exposed.Name == className);
        foreach (var action in InGameEditor.FindExposedMethods(type))
        {
            // A method with its own group name is drawn under that group, any other under its
            // class. The pattern treats a null and an empty name alike.
            game.OpenEditorTree(action.exposeAttribute.GroupName is { Length: > 0 } group ? group : className);
            var window = InGameEditor.Instance.EditorCanvas!;
            // Opens just the row of the type under test, so that its "Run" button can be found and
            // tapped.
            window.SetInstanceVisibility(window.tree.GetAllInstances().Single(row => row.type == type), visible: true);
            game.Tap($"Run {action.method.Name}");
            game.Wait(1);

            // A hundred unlock popups take longer to answer than the driver's patience lasts.
            if (action.method.Name == nameof(VACheatShop.UnlockAllItems))
                game.Restart();
            game.Home();
        }

        // A last start from whatever the actions saved: the game must still load and reach its
        // home page.
        game.Restart();
        game.Home();
    }

    [Fact]
    public void ThePagesAreListedInTheirOrder()
    {
        using var game = Playing.StaffAtHome();
        game.OpenEditorTree();

        Assert.Equal(
            [
                "Clock",
                "DataCache",
                "Market",
                "Modes",
                "Multi Popup",
                "Notifications - Debug",
                "Notifications",
                "Notifications - Channel",
                "Pachinko",
                "Rating Popup", "RemoteSettings", "RemoteSettingsABTest", "Setters", "Shop", "TrophyRoad", "BlackMarket",
            ],
            InGameEditor.Instance.EditorCanvas!.tree.GetGroup(VACheats.Group)!.groupInstances.Values.Select(page =>
                page.cell.refs.text.Text));
    }

    [Fact]
    public void ATypedDateSurvivesTheRefreshAndCountsWithoutItsOffset()
    {
        using var game = Playing.StaffAtHome();
        game.OpenEditorTree(VACheats.Group, "Clock");
        game.Retype("Edit dateStr", "2027-01-02T03:04:05+09:00");
        // Gives the page time to refresh itself, which must not overwrite the typed text before it
        // is used.
        game.Wait(1);
        game.Tap("Run FakeDate");
        // Text that is no date must log a failure and leave the faked date as it was.
        game.Retype("Edit dateStr", "soon");
        game.Tap("Run FakeDate");

        // 03:04 at +09:00 stays 03:04 and is not converted to 18:04 of the day before. Seconds are
        // left out because the clock moves on; from 05 there is room before the minute changes.
        // The quoted colon keeps the culture's own time separator out.
        Assert.Equal("2027-01-02 03:04", ClockManager.Service.GetDate().ToString("yyyy-MM-dd HH':'mm"));
        Assert.Contains(
            game.App.Failures,
            line => line.Message == "[VACheats.FakeDate] Date invalid");
    }

    [Fact]
    public void TheSettersAndUnlocksChangeTheGame()
    {
        using var game = Playing.StaffAtHome();
        var shop = ShopController.Instance;
        // Read before the unlock, to show that unlocking items in bulk grants no experience.
        int xp = GameManager.Instance.xpManager.GetXP();
        Page<VACheatBlackMarket>().UnlockAlmostAllItems();
        Assert.Equal(
            ["basket", "peanut", "pingpong"],
            shop.GetAllItems().Where(item => !item.IsUnlocked()).Select(item => item.Id).Order());
        Assert.Equal(xp, GameManager.Instance.xpManager.GetXP());

        // Starts from a ticket count of its own, so that the check below sees UnlockMode set the
        // daily number instead of adding to what was there.
        Currencies.PachinkoTickets.Set(40);
        Page<VACheatModes>().mode = GameModeType.Pachinko;
        Page<VACheatModes>().UnlockMode();
        Assert.Equal(GameManager.Instance.pachinkoManager.Timer.freePachinkoTicketsPerDay, Currencies.PachinkoTickets.GetValue());

        game.OpenEditorTree(VACheats.Group, "Setters");
        game.Retype("Edit level", "-3");
        game.Tap("Run SetLevel");
        // The typed -3 is below the lowest level, and the field ends up showing 1.
        Assert.Equal("1", Scene.Find("Edit level")!.Require<TextInput>().Text);
    }

    /// <summary>The driver fails on any exception that the game logs, and the mode list names every type.</summary>
    [Fact]
    public void EveryModeTypeCanBeUnlockedOrSetWithoutAThrow()
    {
        using var game = Playing.StaffAtHome();
        foreach (var type in Enum.GetValues<GameModeType>())
        {
            // Both pages get the same mode, so one pass tries unlocking and level setting for each
            // enum value, including those that the game has no mode for.
            Page<VACheatModes>().mode = Page<VACheatSetters>().mode = type;
            Page<VACheatModes>().UnlockMode();
            Page<VACheatSetters>().SetLevel();
            game.Wait(1);
            game.Home();
        }

        // A type without a mode is reported as a logged failure, which the test accepts, and not
        // as an exception.
        Assert.Contains(game.App.Failures, line => line.Message == "[ModeManager.Unlock] The game has no OneTimeZore mode to unlock.");
    }

    /// <summary><c>SetLevel</c> sets the level, and a locked mode stays as it was.</summary>
    [Fact]
    public void ASetChallengeLevelIsSetAndTheModeStaysLocked()
    {
        using var game = Playing.StaffAtHome();
        var challenge = Playing.Modes.GetGameMode(GameModeType.Challenge)!;
        // Checked first, or the false at the end would prove nothing about SetLevel.
        Assert.False(challenge.unlocked);
        Page<VACheatSetters>().mode = GameModeType.Challenge;
        Page<VACheatSetters>().level = 4;
        Page<VACheatSetters>().SetLevel();

        Assert.Equal((4, false), (challenge.GetCurrentLevel(), challenge.unlocked));
    }

    /// <summary>
    /// "angel" opens the popup, while "rope-vine" and "nothing" must be dropped without one and
    /// without an exception.
    /// </summary>
    [Theory]
    [InlineData("angel", true)]
    [InlineData("rope-vine", false)]
    [InlineData("nothing", false)]
    public void APopupAboutASkinOpensOnlyForASkin(string data, bool opens)
    {
        using var game = Playing.StaffAtHome();
        Page<VACheatMultiPopup>().popup = UIPopup.CollectionLockedPopupReachLvl;
        Page<VACheatMultiPopup>().data = data;
        Page<VACheatMultiPopup>().AddPopupToQueue();
        game.Wait(1);

        Assert.Equal(opens, Sight.Popups.Count > 0);
    }

    [Fact]
    public void EveryPopupAndPageCanBeOpenedOutOfTurn()
    {
        using var game = Playing.StaffAtHome();
        // Popups are opened in states that normal play may not lead to. The page is looked up
        // again in each round, since a restart comes between them.
        foreach (var popup in Enum.GetValues<UIPopup>())
        {
            Page<VACheatMultiPopup>().popup = popup;
            Page<VACheatMultiPopup>().AddPopupToQueue();
            WatchAndStartAfresh();
        }

        foreach (var page in Enum.GetValues<UIPage>())
        {
            Page<VACheatMultiPopup>().page = page;
            Page<VACheatMultiPopup>().OpenPage();
            WatchAndStartAfresh();
        }

        // The wait lets the popup or page open and run for a second; the restart then keeps it
        // from covering or delaying the next one.
        void WatchAndStartAfresh()
        {
            game.Wait(1);
            game.Restart();
            game.Home();
        }
    }

    [Fact]
    public void BaselinesAndGroupsAreForcedByTheirIds()
    {
        using var backend = new Backend();
        using var game = Playing.StaffAtHome(backend.Connect);
        var tests = Page<VACheatRemoteSettingsABTest>();
        tests.abGroupId1 = "missing";
        // With "missing" as the first id, one of the two calls finds no group and logs so, and the
        // other forces tournament_tickets. A failed lookup must not undo or block the forced
        // group.
        tests.ForceA();
        tests.ForceB();
        game.Wait(1);
        Assert.Equal("tournament_tickets", ForcedConfig.AbGroupId);

        Page<VACheatRemoteSettings>().ForceBaseline();
        game.Wait(1);
        Assert.Equal("default", ForcedConfig.BaselineId);
        // The expected lines come first and need only be contained in the log, so other lines,
        // their order and repeats don't matter.
        Assert.Superset(
            new HashSet<string>
            {
                "No AB group or AB Test found",
                "AB Test: group $tournament_tickets forced",
                "[VACheatRemoteSettings.ForceBaseline] $All baseline forced: tag: default",
            },
            game.App.LogLines.Select(line => line.Message).ToHashSet());
    }

    /// <summary>
    /// Gives the component itself, so values set on it skip the editor's widgets and their limits.
    /// If the scene has no such page, the null shows up as an exception at the first use.
    /// </summary>
    static T Page<T>() where T : AVACheat => Scene.Find<T>()!;
}
