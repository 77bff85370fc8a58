namespace Vessra.Engine;

internal sealed class FrameClock(TimeProvider clock)
{
    private long _frameStart = clock.GetTimestamp();
    private TimeSpan _lateness;
    private TimeSpan _interval;

    public float Delta { get; private set; }

    public float Scale { get; set; } = 1;

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Scaled time since the engine started. Whole ticks, so that ten tenths make exactly a second.</summary>
    public double ScaledTicks { get; private set; }

    public void BeginFrame()
    {
        var now = clock.GetTimestamp();
        var elapsed = clock.GetElapsedTime(_frameStart, now);
        var ticks = Math.Round(elapsed.Ticks * (double)Scale);
        _frameStart = now;
        ScaledTicks += ticks;
        Delta = (float)(ticks / TimeSpan.TicksPerSecond);

        // Sleeping is coarse. Small errors are made up for in the next pause; a long stall is not.
        _lateness += elapsed - _interval;
        if (_lateness.Duration() > _interval)
        {
            _lateness = TimeSpan.Zero;
        }
    }

    public TimeSpan UntilNextFrame()
    {
        _interval = TimeSpan.FromSeconds(1.0 / TargetFrameRate);
        var left = _interval - _lateness - clock.GetElapsedTime(_frameStart);
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }
}
