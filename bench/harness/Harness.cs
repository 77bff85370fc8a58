using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Vessra.Bench;

internal static class Harness
{
    public const int DefaultRounds = 31;

    // Long enough for the optimising compilers of both .NET and the JVM.
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    /// <summary>The works take turns, round by round, so that whatever else the machine does slows all alike.</summary>
    public static Timing[] Measure(Work[] works, int rounds = DefaultRounds)
    {
        var started = Stopwatch.GetTimestamp();
        do
        {
            Array.ForEach(works, work => RunRound(work));
        }
        while (Stopwatch.GetElapsedTime(started) < WarmUp);

        var results = Enumerable.Range(0, rounds).Select(_ => Array.ConvertAll(works, RunRound)).ToList();
        return [.. works.Select((work, i) => new Timing(
            work.What,
            results.Select(round => round[i].Nanoseconds).Order().ElementAt(rounds / 2),
            results.Average(round => round[i].Bytes)))];
    }

    // Compiled without a profile, with which the loop would inline one work and not the other.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Timing RunRound(Work work)
    {
        // Not before every round: a collection hands memory back, and the round would time page faults.
        if (work.Prepare is not null)
        {
            work.Prepare();
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        var started = Stopwatch.GetTimestamp();
        for (var i = 0; i < work.Repeat; i++)
        {
            work.Run();
        }

        var elapsed = Stopwatch.GetElapsedTime(started);
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;
        return new Timing(work.What, elapsed.TotalNanoseconds / work.Repeat, (double)allocated / work.Repeat);
    }
}
