/*
 * Checks which messages reach the app's log and how they are labelled, for the settings-driven
 * loggers and for the tagged ShellLog. Each test first creates a HeadlessApp, handing over a
 * changed settings file where needed, then logs through static methods and reads the lines that
 * the app collected.
 */
namespace Vantorra.Game.Tests;

public class LoggingTests
{
    const string SettingsFile = "settings/QuorLogger/QuorLoggerSettings.json";

    /// <summary>
    /// A line has to pass both the general level and the emitter's own. With empty settings an
    /// error passes and a warning does not. A VERBOSE minimum for Ads does not let the warning
    /// through, while an EXCEPTION minimum stops even the error.
    /// </summary>
    [Theory]
    [InlineData("{}", LogSeverity.ERROR, "[Ads] no fill")]
    [InlineData("{}", LogSeverity.WARNING, null)]
    [InlineData("""{ "enableLogs": false }""", LogSeverity.ERROR, null)]
    [InlineData("""{ "productionOverrideLevel": -1 }""", LogSeverity.VERBOSE, "[Ads] no fill")]
    [InlineData("""{ "logEmitterSettings": [{ "logEmitterId": "Ads", "minimumLogSeverity": "VERBOSE" }] }""", LogSeverity.WARNING, null)]
    [InlineData("""{ "logEmitterSettings": [{ "logEmitterId": "Ads", "minimumLogSeverity": "EXCEPTION" }] }""", LogSeverity.ERROR, null)]
    [InlineData(
        """{ "logEmitterSettings": [{ "logEmitterId": "Ads", "logColor": "#FF0000" }] }""",
        LogSeverity.ERROR,
        "<color=#FF0000>[Ads] no fill</color>")]
    public void TheSettingsFilterAndLabelALine(string settings, LogSeverity severity, string? written)
    {
        using var app = new HeadlessApp(host => host with { Content = host.Content.With(SettingsFile, settings) });

        QuorLogger.LogWithSeverity("Ads", severity, "no fill");

        // If nothing was written, the default line has a null Message, which the null rows expect.
        // A second line would make SingleOrDefault throw.
        Assert.Equal(written, app.LogLines.SingleOrDefault().Message);
    }

    [Fact]
    public void AMissingEmitterCanBeInferredFromTheStack()
    {
        using var app = new HeadlessApp(host => host with { Content = host.Content.With(SettingsFile, """{ "useStacktrace": true }""") });

        QuorLog.Error("boom");

        // The call names no emitter, so the label is the class that made it.
        Assert.Equal("[LoggingTests] boom", Assert.Single(app.Failures).Message);
    }

    [Fact]
    public void TheTaggedLogSilencesOnlyPlainMessagesOfSourcesThatAreOff()
    {
        using var app = new HeadlessApp();

        ShellLog.Log(ShellLog.LogSource.Ads, "unheard");
        ShellLog.LogWarning(ShellLog.LogSource.Ads, "x");
        ShellLog.Log("net", "x");
        ShellLog.LogError(new InvalidOperationException("boom"));
        ShellLog.consoleTagEnablerObject.EnableTag(ShellLog.LogSource.Shell, true);
        ShellLog.Log(ShellLog.LogSource.Shell, "count", 3, true);

        // Only "unheard" is missing: the Ads source is off, yet its warning passes. A free text
        // tag needs no enabling, an exception without a source is labelled shell, and further
        // arguments are joined with spaces.
        Assert.Equal(["[ads]: x", "[net]: x", "[shell]: boom", "[shell]: count 3 True"], app.LogLines.Select(line => line.Message));
    }
}
