namespace Vantorra.Workbench;

/// <summary>Runs games side by side, one to a processor.</summary>
static class Workers
{
    public static void For(int count, Action<int> work) =>
        Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, work);
}
