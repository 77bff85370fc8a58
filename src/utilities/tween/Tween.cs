using Vessra.Engine;

namespace Vessra.Tweening;

/// <summary>One property of one object on its way to a value. <see cref="Tweens"/> starts it.</summary>
public sealed class Tween
{
    private readonly object _target;
    private Routine? _routine;

    internal Tween(object target, float duration, EaseFunction ease, bool isFrom)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(duration);
        _target = target;
        Duration = duration;
        Ease = ease;
        IsFrom = isFrom;
    }

    /// <summary>Null once a scene object or component has been destroyed, which ends the tween.</summary>
    public object? Target => _target is Component { IsAlive: false } or SceneObject { IsAlive: false } ? null : _target;

    /// <summary>Seconds of game time.</summary>
    public float Duration { get; }

    public EaseFunction Ease { get; }

    /// <summary>Whether it runs from the given value to the target's own, instead of the other way.</summary>
    public bool IsFrom { get; }

    /// <summary>Leaves the property where it stands.</summary>
    public void Stop() => _routine?.Stop();

    internal Tween Start(TweenProperty property, Component runner)
    {
        if (property.Owner is not null)
        {
            throw new ArgumentException("The property already belongs to a tween.", nameof(property));
        }

        if (!property.validateTarget(_target))
        {
            var name = (property as INamedProperty)?.propertyName ?? property.GetType().Name;
            throw new ArgumentException(
                $"{_target.GetType()} has no public, writable \"{name}\" of the tweened type.", nameof(property));
        }

        property.Owner = this;
        property.prepareForUse();
        _routine = runner.StartRoutine(Run(property));
        return this;
    }

    private IEnumerator<Wait> Run(TweenProperty property)
    {
        for (var elapsed = 0f; Target is not null; elapsed += GameTime.Delta)
        {
            property.tick(Math.Min(elapsed, Duration));
            if (elapsed >= Duration)
            {
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }
}
