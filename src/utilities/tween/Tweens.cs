using Vessra.Engine;

namespace Vessra.Tweening;

/// <summary>Starts tweens and delayed calls. Both run in game time and outlive scene loads. Main thread only.</summary>
public static partial class Tweens
{
    private static TweenRunner? _runner;

    private static TweenRunner Runner
    {
        get
        {
            if (_runner is not { IsAlive: true })
            {
                _runner = new SceneObject(nameof(Tweens)).AddComponent<TweenRunner>();
                Scenes.KeepAcrossLoads(_runner.Owner);
            }

            return _runner;
        }
    }

    /// <summary>Moves a property of the target from its present value to the given one.</summary>
    /// <param name="duration">In seconds; 0 sets the end value at once.</param>
    /// <param name="ease">Linear if null.</param>
    /// <exception cref="ArgumentException">The target has no such property.</exception>
    public static Tween To(object target, float duration, TweenProperty property, EaseFunction? ease = null) =>
        new Tween(target, duration, ease ?? Easing.Linear, isFrom: false).Start(property, Runner);

    /// <summary>Sets a property of the target to the given value and moves it back to its present one.</summary>
    /// <inheritdoc cref="To"/>
    public static Tween From(object target, float duration, TweenProperty property, EaseFunction? ease = null) =>
        new Tween(target, duration, ease ?? Easing.Linear, isFrom: true).Start(property, Runner);

    /// <summary>Owns the routines, so that they don't end with whoever started them.</summary>
    private sealed class TweenRunner : Component;
}
