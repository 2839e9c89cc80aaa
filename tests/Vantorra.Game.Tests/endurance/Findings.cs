using Xunit.Abstractions;

namespace Vantorra.Game.Tests;

/// <summary>Runs many trials and gathers their faults, one example to a kind, so that a long run tells all that it found.</summary>
sealed class Findings(ITestOutputHelper output)
{
    const int LongestText = 1200;
    const long Megabyte = 1 << 20;

    readonly Dictionary<string, (string Example, int Count)> faults = [];
    long mostAllocated;

    /// <summary>What one trial may allocate. A count that is taken on trust costs far more.</summary>
    public int MegabytesAllowed { get; init; } = 1000;

    public void Try(Func<string> describe, Action trial)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            trial();
        }
        catch (Exception exception)
        {
            Add(exception is StepFailedException or Xunit.Sdk.XunitException ? exception.Message : exception.ToString(), describe());
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        mostAllocated = Math.Max(mostAllocated, allocated);
        if (allocated > MegabytesAllowed * Megabyte)
            Add("Runaway allocation.", $"{allocated / Megabyte} MB for {describe()}");
    }

    public void AssertNone(string summary)
    {
        output.WriteLine($"{summary}; at most {mostAllocated / 1024} KB allocated in one trial");
        var reports = faults.Select(fault => $"{fault.Value.Count} x {fault.Key}\n  with {fault.Value.Example}");
        Assert.True(faults.Count == 0, string.Join("\n\n", reports));
    }

    static string Shortened(string text) => text.Length > LongestText ? text[..LongestText] : text;

    void Add(string fault, string example)
    {
        var known = faults.GetValueOrDefault(Shortened(fault), (Example: Shortened(example), Count: 0));
        faults[Shortened(fault)] = known with { Count = known.Count + 1 };
    }
}
