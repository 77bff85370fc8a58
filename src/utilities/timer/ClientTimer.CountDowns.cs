using Vessra.Engine;

namespace webgl;

public partial class ClientTimer
{
    private readonly List<TimerHandler> timers = [];
    private readonly List<TimerHandler> _removeHandler = [];
    private int _index;

    /// <summary>Registers a countdown with <see cref="Instance"/>, silently replacing one of the same name.</summary>
    /// <param name="finish">The absolute time at which it ends, whatever the time scale.</param>
    /// <param name="stepCallback">Called once per interval with the milliseconds left: 0 or less at the end.</param>
    /// <param name="isFixTimeStamp">Whether it runs on the fight server's clock.</param>
    /// <returns>Null, with nothing changed, if <paramref name="finish"/> has passed.</returns>
    public TimerHandler? AddCountDown(
        string name,
        long finish,
        float interval,
        Action<long>? stepCallback,
        Action? finishCallback,
        bool isFixTimeStamp)
    {
        var registered = RequiredInstance.timers;
        if (finish < Now(isFixTimeStamp))
        {
            return null;
        }

        var handler = new TimerHandler(name, finish, interval, stepCallback, finishCallback, isFixTimeStamp);
        RemoveCountDown(name);
        registered.Add(handler);
        return handler;
    }

    /// <summary>Removes a countdown from <see cref="Instance"/> without calling it back.</summary>
    public void RemoveCountDown(TimerHandler? handler) => RequiredInstance.timers.Remove(handler!);

    /// <inheritdoc cref="RemoveCountDown(TimerHandler)"/>
    public void RemoveCountDown(string name) => RemoveCountDown(GetTimer(name));

    /// <summary>Drops this component's countdowns silently. Keyed actions and delayed calls stay.</summary>
    public void Cleanup() => timers.Clear();

    private static TimerHandler? GetTimer(string name) => RequiredInstance.timers.Find(timer => timer.Name == name);

    private void StepCountDowns()
    {
        _removeHandler.Clear();

        // By position, since callbacks change the list under the pass. A countdown that lands beyond the first count,
        // or that a removal moves behind the position, waits for the next frame.
        var count = timers.Count;
        for (_index = 0; _index < count && _index < timers.Count; _index++)
        {
            var timer = timers[_index];
            if (timer.TryExecute(GameTime.Delta))
            {
                _removeHandler.Add(timer);
            }
        }

        foreach (var ended in _removeHandler)
        {
            timers.Remove(ended);
        }
    }
}
