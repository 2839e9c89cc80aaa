namespace Vantorra.Engine;

/// <summary>The places to which a host can send the running app's log.</summary>
public static class LogSinks
{
    /// <summary>Writes to standard error; without <paramref name="withInfo"/>, only warnings and failures.</summary>
    public static void AddStandardError(bool withInfo = true) => Log.Written += line =>
    {
        if (withInfo || line.Type != LogType.Log)
            Console.Error.WriteLine(line);
    };

    /// <summary>Writes log.txt in the data folder.</summary>
    public static void AddFile()
    {
        var host = App.Current.Host;
        var file = new LogFile(Path.Combine(host.DataFolder, "log.txt"));
        string[] problems = file.ClearTheWay();
        Log.Written += line => file.Append(FormattableString.Invariant($"{host.Clock.UtcNow:yyyy-MM-dd HH:mm:ss.fff}Z {line}"));
        foreach (string problem in problems)
            Log.Error(problem);
    }
}
