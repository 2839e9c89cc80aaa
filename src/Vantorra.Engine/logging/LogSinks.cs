namespace Vantorra.Engine;

/// <summary>The places to which a host can send the running app's log.</summary>
public static class LogSinks
{
    /// <summary>Writes to standard error: every line, or only the failures.</summary>
    public static void AddStandardError(bool failuresOnly = false) => Log.Written += line =>
    {
        if (line.IsFailure || !failuresOnly)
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
