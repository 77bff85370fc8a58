using Vessra.Tweening;

/// <summary>A chain of callbacks, each of which runs some seconds of game time after the one before.</summary>
public class DelayCallLine
{
    private readonly List<DelayCallWrap> _wraps = [];

    public void Append(float delayTime, Action? action) =>
        _wraps.Add(new DelayCallWrap { DelayTime = delayTime, Callback = action });

    /// <summary>Schedules the whole chain, again with every call. A chain that plays can't be cancelled.</summary>
    public void Play()
    {
        var sum = 0f;

        // Over a copy: a callback without a delay runs in here, and may append.
        foreach (var wrap in _wraps.ToArray())
        {
            sum += wrap.DelayTime;
            Tweens.DelayCall(() => wrap.Callback?.Invoke(), sum);
        }
    }

    public struct DelayCallWrap
    {
        public float DelayTime;
        public Action? Callback;
    }
}
