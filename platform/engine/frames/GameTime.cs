namespace Vessra.Engine;

/// <summary>The time of frames. The wall clock is <see cref="Host.Clock"/>.</summary>
public static class GameTime
{
    /// <summary>Seconds from the previous frame to this one, times <see cref="Scale"/>.</summary>
    public static float Delta => GameLoop.Current.Time.Delta;

    /// <summary>How fast game time runs: 1 is real time, 0 stands still.</summary>
    public static float Scale
    {
        get => GameLoop.Current.Time.Scale;
        set => GameLoop.Current.Time.Scale = float.IsFinite(value) && value >= 0
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "A time scale is 0 or more.");
    }

    /// <summary>Frames per second; 60 until it is set.</summary>
    public static int TargetFrameRate
    {
        get => GameLoop.Current.Time.TargetFrameRate;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            GameLoop.Current.Time.TargetFrameRate = value;
        }
    }
}
