using Vessra.Engine;
using static System.FormattableString;

namespace Vessra.Tweening;

public static partial class Tweens
{
    private static readonly List<IDelayCallObject> delaycallList = [];

    /// <summary>A delayed call that is waiting.</summary>
    public interface IDelayCallObject;

    /// <summary>
    /// Calls back once, a frame after <paramref name="delayTime"/> seconds are used up, counting the current frame's;
    /// before it returns if there is no delay. What the action throws is logged.
    /// </summary>
    public static void DelayCall(Action action, float delayTime) =>
        Runner.StartRoutine(waitThenCallback(delayTime, action));

    /// <inheritdoc cref="DelayCall(Action, float)"/>
    public static void DelayCall<T>(Action<T> action, float delayTime, T param) =>
        Runner.StartRoutine(waitThenCallback(delayTime, action, param));

    /// <summary>Cancels every waiting call of the same method on the same object.</summary>
    public static void CancelDelayCall(Action action) => Cancel<DelayCallObject>(call => call.callback == action);

    /// <inheritdoc cref="CancelDelayCall(Action)"/>
    public static void CancelDelayCall<T>(Action<T> action) =>
        Cancel<DelayCallObject<T>>(call => call.callback == action);

    /// <summary>Activates the object after so many seconds, if it still exists.</summary>
    public static void DelayActivate(SceneObject obj, float delayTime) => DelayCall(ActivateGB, delayTime, obj);

    /// <summary>Deactivates the object after so many seconds, if it still exists.</summary>
    public static void DelayDeActivate(SceneObject obj, float delayTime) => DelayCall(DeActivateGB, delayTime, obj);

    /// <summary>Cancels the object's waiting activations and deactivations.</summary>
    public static void CancelActivation(SceneObject obj) => Cancel<DelayCallObject<SceneObject>>(
        call => call.param == obj && (call.callback == ActivateGB || call.callback == DeActivateGB));

    /// <summary>The routine behind a delayed call, for a component that would rather run it as its own.</summary>
    public static IEnumerator<Wait> waitThenCallback(float delayTime, Action callback) =>
        WaitThenRun(new DelayCallObject { callback = callback, delayTime = delayTime });

    /// <inheritdoc cref="waitThenCallback(float, Action)"/>
    public static IEnumerator<Wait> waitThenCallback<T>(float delayTime, Action<T> callback, T param) =>
        WaitThenRun(new DelayCallObject<T> { callback = callback, delayTime = delayTime, param = param });

    private static IEnumerator<Wait> WaitThenRun(WaitingCall call)
    {
        delaycallList.Add(call);
        var timeSpent = call.delayTime;
        while (timeSpent > 0 && !call.isCancled)
        {
            timeSpent -= GameTime.Delta;
            yield return Wait.NextFrame;
        }

        if (!call.isCancled)
        {
            delaycallList.Remove(call);
            try
            {
                call.Run();
            }
            catch (Exception error)
            {
                Log.Error(call.Describe(error));
            }
        }

        call.ClearCallback();
    }

    private static void Cancel<TCall>(Func<TCall, bool> matches)
        where TCall : WaitingCall
    {
        foreach (var call in delaycallList.OfType<TCall>().Where(matches))
        {
            call.isCancled = true;
        }

        delaycallList.RemoveAll(call => call is WaitingCall { isCancled: true });
    }

    private static void ActivateGB(SceneObject obj) => SetActive(obj, true);

    private static void DeActivateGB(SceneObject obj) => SetActive(obj, false);

    private static void SetActive(SceneObject obj, bool isActive)
    {
        if (obj is { IsAlive: true })
        {
            obj.IsActive = isActive;
        }
    }

    /// <summary>What the two forms of a delayed call share.</summary>
    public abstract class WaitingCall : IDelayCallObject
    {
        public float delayTime;
        public bool isCancled;

        internal abstract void Run();

        internal abstract string Describe(Exception error);

        internal abstract void ClearCallback();
    }

    public sealed class DelayCallObject : WaitingCall
    {
        public Action? callback;

        // A missing callback is the caller's mistake, and is logged like any other failure.
        internal override void Run() => callback!();

        internal override string Describe(Exception error) => $"waitThenCallback: {error}";

        internal override void ClearCallback() => callback = null;
    }

    public sealed class DelayCallObject<T> : WaitingCall
    {
        public Action<T>? callback;
        public required T param;

        internal override void Run() => callback!(param);

        internal override string Describe(Exception error) => Invariant($"waitThenCallback<T>: {error},parma:{param}");

        internal override void ClearCallback() => callback = null;
    }
}
