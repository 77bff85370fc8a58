using Vessra.Engine;

namespace webgl;

public partial class ClientTimer
{
    private readonly List<Routine> _delayCalls = [];

    /// <summary>
    /// Calls back once after <paramref name="time"/> seconds of game time, in the next frame at the earliest, unless
    /// this component is destroyed first. What the callback throws is logged.
    /// </summary>
    public void DelayCall(Action? callback, float time) => StartDelayCall(DoDelayCall(time, callback));

    /// <inheritdoc cref="DelayCall(Action, float)"/>
    public void DelayCall<T>(Action<T>? callback, float time, T data) =>
        StartDelayCall(DoDelayCall(time, callback, data));

    /// <summary>Stops all of this component's pending delayed calls, with or without data.</summary>
    public void CancelDelayCall()
    {
        _delayCalls.ForEach(call => call.Stop());
        _delayCalls.Clear();
    }

    private static IEnumerator<Wait> DoDelayCall(float delay, Action? callback)
    {
        yield return Wait.Seconds(delay);
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Log.Error($"{error} callback:{callback}");
        }
    }

    private static IEnumerator<Wait> DoDelayCall<T>(float delay, Action<T>? callback, T data)
    {
        yield return Wait.Seconds(delay);
        callback?.Invoke(data);
    }

    private void StartDelayCall(IEnumerator<Wait> steps)
    {
        _delayCalls.RemoveAll(call => !call.IsRunning);
        _delayCalls.Add(StartRoutine(steps));
    }
}
