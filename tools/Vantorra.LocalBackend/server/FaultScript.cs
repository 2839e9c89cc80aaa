namespace Vantorra.LocalBackend;

/// <summary>The faults that a test has asked the backend for. Safe from any thread.</summary>
public sealed class FaultScript
{
    readonly Lock gate = new();
    readonly List<Rule> rules = [];
    readonly Dictionary<string, TaskCompletionSource> held = [];

    /// <summary>
    /// Lets the next requests whose path holds the text ("" for all) meet the fault. The earliest rule that fits is used.
    /// </summary>
    public void Add(string pathPart, Fault fault, int times = int.MaxValue)
    {
        lock (gate)
            rules.Add(new Rule(pathPart, fault) { TimesLeft = times });
    }

    /// <summary>Ends all faults, and answers the requests that are being held.</summary>
    public void Clear()
    {
        lock (gate)
        {
            rules.Clear();
            foreach (var release in held.Values)
                release.SetResult();
            held.Clear();
        }
    }

    internal bool IsHolding(string requestId)
    {
        lock (gate)
            return held.ContainsKey(requestId);
    }

    internal async Task Play(HttpContext context, RequestDelegate answer)
    {
        var release = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        switch (Take(context, release))
        {
            case Fault.Reply reply:
                context.Response.StatusCode = reply.Status;
                if (reply.Body.Length > 0)
                    await context.Response.WriteAsync(reply.Body);
                break;
            case Fault.HangUp:
                context.Abort();
                break;
            case Fault.Silence:
                await release.Task.WaitAsync(context.RequestAborted);
                await answer(context);
                break;
            default:
                await answer(context);
                break;
        }
    }

    Fault? Take(HttpContext context, TaskCompletionSource release)
    {
        string path = context.Request.Path;
        lock (gate)
        {
            if (rules.Find(rule => rule.TimesLeft > 0 && path.Contains(rule.PathPart, StringComparison.Ordinal)) is not { } found)
                return null;

            found.TimesLeft--;
            if (found.Fault is Fault.Silence)
                held[context.Request.Headers[PacedTransport.IdHeader].FirstOrDefault() ?? context.TraceIdentifier] = release;
            return found.Fault;
        }
    }

    sealed record Rule(string PathPart, Fault Fault)
    {
        public int TimesLeft { get; set; }
    }
}
