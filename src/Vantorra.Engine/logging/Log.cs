namespace Vantorra.Engine;

/// <summary>The engine log. Safe from any thread; listeners run on the thread that logs.</summary>
public static class Log
{
    static readonly AppLocal<Listeners> listeners = new(() => new Listeners());

    public static event Action<LogLine> Written
    {
        add => listeners.Value.Written += value;
        remove => listeners.Value.Written -= value;
    }

    public static void Info(string message) => Write(new LogLine(LogType.Log, message, ""));

    public static void Warning(string message) => Write(new LogLine(LogType.Warning, message, ""));

    public static void Error(string message) => Write(new LogLine(LogType.Error, message, Environment.StackTrace));

    public static void Exception(Exception exception) =>
        Write(new LogLine(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    /// <summary>Runs the action, and logs what it throws in place of passing it on.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(LogLine line)
    {
        if (App.CurrentOrNone == null)
            Console.Error.WriteLine(line);
        else
            listeners.Value.Raise(line);
    }

    sealed class Listeners
    {
        public event Action<LogLine>? Written;

        public void Raise(LogLine line) => Written?.Invoke(line);
    }
}
