namespace webgl;

/// <summary>One countdown of the <see cref="ClientTimer"/>.</summary>
public class TimerHandler(
    string name,
    long finish,
    float interval,
    Action<long>? stepFunction,
    Action? finishFunction,
    bool useFixTimeStamp)
{
    private bool _hasEnded;

    public string Name { get; } = name;

    /// <summary>Receives the milliseconds left until <see cref="Finish"/>.</summary>
    public Action<long>? StepFunction { get; } = stepFunction;

    public Action? FinishFunction { get; } = finishFunction;

    /// <summary>Seconds of game time between two steps.</summary>
    public float Interval { get; } = interval;

    /// <summary>Milliseconds since 1970 UTC.</summary>
    public long Finish { get; } = finish;

    /// <summary>Seconds of game time that no step has used up yet.</summary>
    public float IntervalTime { get; private set; }

    /// <summary>Whether it runs on the fight server's clock.</summary>
    public bool UseFixTimeStamp { get; } = useFixTimeStamp;

    /// <summary>Lets seconds of game time pass. Steps once at most: a long frame's surplus carries over.</summary>
    /// <returns>True once the countdown has ended; from then on it calls nothing.</returns>
    public bool TryExecute(float delta)
    {
        if (_hasEnded)
        {
            return true;
        }

        var now = ClientTimer.RequiredInstance.Now(UseFixTimeStamp);
        IntervalTime += delta;
        var isDue = IntervalTime >= Interval;
        try
        {
            if (isDue)
            {
                StepFunction?.Invoke(Finish - now);
            }
        }
        finally
        {
            // Also when the step throws, or it would be due in every frame and the countdown would never end.
            IntervalTime -= isDue ? Interval : 0;
            if (now >= Finish)
            {
                // Marked first: an exception from this or a later callback leaves it registered for another frame.
                _hasEnded = true;
                FinishFunction?.Invoke();
            }
        }

        return _hasEnded;
    }
}
