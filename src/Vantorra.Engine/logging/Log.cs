using System.Collections.Immutable;

namespace Vantorra.Engine;

/// <summary>The engine log. Safe from any thread; listeners run on the thread that logs.</summary>
public static class Log
{
    const string Mask = "***";

    /// <summary>A shorter text could be part of any line.</summary>
    const int ShortestSecret = 16;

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

    /// <summary>
    /// Masks the text in every later line, whoever writes it: logs are shared, and a server's reply may quote a credential.
    /// </summary>
    public static void Conceal(string secret)
    {
        if (secret.Length >= ShortestSecret)
            listeners.Value.Conceal(secret);
    }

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
        ImmutableHashSet<string> secrets = [];

        public event Action<LogLine>? Written;

        public void Conceal(string secret) => ImmutableInterlocked.Update(ref secrets, known => known.Add(secret));

        public void Raise(LogLine line) =>
            Written?.Invoke(line with { Message = Masked(line.Message), StackTrace = Masked(line.StackTrace) });

        string Masked(string text) =>
            secrets.Aggregate(text, (masked, secret) => masked.Replace(secret, Mask, StringComparison.OrdinalIgnoreCase));
    }
}
