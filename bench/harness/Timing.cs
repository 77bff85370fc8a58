namespace Vessra.Bench;

/// <summary>The cost of one operation: its time in the median round, and its managed bytes over all rounds.</summary>
internal sealed record Timing(string What, double Nanoseconds, double Bytes)
{
    public Figure Figure => new(What, Duration, Bytes is > 0 and < 1 ? $"{Bytes:G2} B" : $"{Bytes:N0} B");

    private string Duration => Nanoseconds switch
    {
        < 1e4 => $"{Nanoseconds:F0} ns",
        < 1e6 => $"{Nanoseconds / 1e3:F1} us",
        _ => $"{Nanoseconds / 1e6:F2} ms",
    };
}
