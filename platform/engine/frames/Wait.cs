namespace Vessra.Engine;

/// <summary>What a routine yields to say when it goes on. That is never before the next frame.</summary>
public readonly struct Wait
{
    // 0.3f is a little more than 0.3, which must not cost the wait a whole further frame.
    private const double FloatSlack = 1 - 1e-7;

    private Wait(float seconds) => Ticks = Math.Floor(seconds * (double)TimeSpan.TicksPerSecond * FloatSlack);

    public static Wait NextFrame => default;

    internal double Ticks { get; }

    /// <summary>Seconds of game time, which follows <see cref="GameTime.Scale"/>.</summary>
    public static Wait Seconds(float seconds) => new(seconds);
}
