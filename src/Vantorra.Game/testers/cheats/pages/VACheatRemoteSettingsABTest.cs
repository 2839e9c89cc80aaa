/*
 * Offers cheats that print the A/B tests from the remote settings and put the player into a chosen
 * group of one test. The test name and the three group ids are editable fields, which the Force
 * methods read when pressed. All access goes through the nullable Service property, so without
 * that service nothing is forced.
 */
namespace Vantorra.Game.Testers;

/// <summary>Lists the A/B tests, and forces a group of one.</summary>
[AutoRegisteredCheat]
[ExposeClass]
public sealed class VACheatRemoteSettingsABTest : AVACheat
{
    [ExposeField(GroupName = VACheats.Group)]
    public string abTestName = "MonetizationABTestDev";

    [ExposeField(GroupName = VACheats.Group)]
    public string abGroupId1 = "control";

    [ExposeField(GroupName = VACheats.Group)]
    public string abGroupId2 = "tournament_tickets";

    [ExposeField(GroupName = VACheats.Group)]
    public string abGroupId3 = "interstitials_45_seconds";

    public override string GetConsoleDisplayName => "RemoteSettingsABTest";

    static RemoteSettingsService? Service => Services.Get<RemoteSettingsService>();

    /// <summary>
    /// A null anywhere along the chain falls back to an empty list, so only the heading is logged.
    /// </summary>
    [ExposeMethod(GroupName = VACheats.Group)]
    public void LogABTest() => Log.Info("AB Tests: " + string.Concat(Service?.SegmentationFile?.abTests?.Select(Describe) ?? []));

    /// <summary>Alone of the three, it checks that the test is live and has the group.</summary>
    [ExposeMethod(GroupName = VACheats.Group)]
    public void ForceA()
    {
        // The chain yields a nullable bool, so a missing service or file takes the else branch
        // just as a failed lookup does.
        if (Service?.SegmentationFile?.TryGetAbGroup(abTestName, abGroupId1, ignoreStatus: false, out _, out _) == true)
            Force(abGroupId1);
        else
            Log.Info("No AB group or AB Test found");
    }

    [ExposeMethod(GroupName = VACheats.Group)]
    public void ForceB() => Force(abGroupId2);

    [ExposeMethod(GroupName = VACheats.Group)]
    public void ForceC() => Force(abGroupId3);

    /// <summary>
    /// A test t with status s and groups a and b gives "t: (status: s)a, b, " and a line feed.
    /// </summary>
    static string Describe(AbTest test) =>
        $"{test.abTestId}: (status: {test.status}){string.Concat(test.groups.Select(group => group.groupId + ", "))}\n";

    void Force(string groupId)
    {
        if (Service is not { } service)
            return;

        // The refresh runs in the background, and the log line below does not wait for it.
        service.ForceAbGroupAndRefresh(abTestName, groupId).HandleBackgroundException();
        Log.Info($"AB Test: group ${groupId} forced");
    }
}
