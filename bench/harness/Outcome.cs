namespace Vessra.Bench;

internal sealed record Outcome(Figure Work, Figure? Reference, string Result, string Target, bool Holds)
{
    /// <summary>Times the two side by side; the work may take so many times as long as the reference.</summary>
    public static Outcome Compare(Work work, Work reference, double atMost, int rounds = Harness.DefaultRounds)
    {
        var timings = Harness.Measure([work, reference], rounds);
        var ratio = timings[0].Nanoseconds / timings[1].Nanoseconds;
        return new Outcome(timings[0].Figure, timings[1].Figure, $"{ratio:F2}x", $"<= {atMost}x", ratio <= atMost);
    }
}
