namespace Vantorra.Engine;

/// <summary>Stands in for the crash reporter: it catches logged failures, and notes those that the filter would send.</summary>
public sealed class CrashJournal : SdkJournal<CrashEvent>, ICrashReporter
{
    readonly CrashReportOptions options = new();

    public void Start(Action<CrashReportOptions> configure)
    {
        configure(options);
        Log.Written += line =>
        {
            if (line.IsFailure)
                Capture(new CrashEvent(line.Message, CrashLevel.Error));
        };
    }

    public void Capture(CrashEvent crash)
    {
        if ((options.BeforeSend == null ? crash : options.BeforeSend(crash)) is { } sent)
            Note(sent);
    }
}
