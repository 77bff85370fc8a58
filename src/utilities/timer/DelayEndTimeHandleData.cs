namespace webgl;

/// <summary>One keyed action of the <see cref="ClientTimer"/>.</summary>
public class DelayEndTimeHandleData(string handleKey, long endTime, Action? handle)
{
    public string handleKey = handleKey;

    /// <summary>The server time at which it fires, in milliseconds since 1970 UTC.</summary>
    public long endTime = endTime;

    public Action? handle = handle;

    public Status status = Status.WAIT2ADD;

    public enum Status
    {
        /// <summary>Registered; the next check activates it.</summary>
        WAIT2ADD = 0,

        /// <summary>Fires when it is due.</summary>
        ACTIVE = 1,
    }
}
