/*
 * Blocks and unblocks the writing of the notification file, and counts the failures logged for
 * each spell of faults.
 */
namespace Vantorra.Engine.Tests;

public class NotificationFileTests
{
    [Fact]
    public void AWriteFaultIsLoggedOnceUntilAWriteSucceeds()
    {
        using var app = new HeadlessApp();
        var file = new NotificationFile();
        ScheduledNotification[] reminder = [new() { IntentData = "24h" }];

        // A folder where the new copy would go makes every write fail, even for root.
        string blocker = DataFiles.FullPath(NotificationFile.FileName + ".tmp");
        Directory.CreateDirectory(blocker);
        // Three rounds of two writes make six faults, which may cost one line.
        for (int focusChange = 0; focusChange < 3; focusChange++)
        {
            file.Schedule(reminder);
            file.CancelAll();
        }

        Directory.Delete(blocker);
        // This success ends the first spell, so the fault after it is logged again and the count
        // comes to 2.
        file.Schedule(reminder);
        Assert.Equal("24h", Assert.Single(file.Pending).IntentData);

        Directory.CreateDirectory(blocker);
        file.CancelAll();
        Assert.Equal(2, app.Failures.Count(line => line.Message.StartsWith($"Could not write {NotificationFile.FileName}")));
        Assert.Equal(2, app.Failures.Count);
    }
}
