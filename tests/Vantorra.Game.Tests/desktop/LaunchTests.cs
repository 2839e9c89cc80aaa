namespace Vantorra.Game.Tests;

public class LaunchTests
{
    [Theory]
    [InlineData("--staff", "not understood")]
    [InlineData("--date 2027-02-14", "not understood")]
    [InlineData("--size 0x960", "540x960")]
    [InlineData("--size wide", "540x960")]
    [InlineData("--data-dir --size 540x960", "needs a value")]
    [InlineData("--settings absent.json", "absent.json")]
    public void APlayersBadOptionIsRefusedInOneLine(string commandLine, string message)
    {
        var refusal = Assert.Throws<LaunchException>(() =>
        {
            var arguments = new Arguments(commandLine.Split(' '));
            var options = LaunchOptions.Take(arguments);
            arguments.RejectRest();
            using var game = new GameDriver(options);
        });

        Assert.Contains(message, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }
}
