namespace Vessra.Tweening;

/// <summary>What a <see cref="Tween"/> animates. It is validated, then prepared, then ticked in every frame.</summary>
/// <param name="isRelative">Whether the given value is a change rather than the value to end at.</param>
public abstract class TweenProperty(bool isRelative)
{
    /// <summary>The tween that drives this property, and has its target, duration and easing; null before.</summary>
    public Tween? Owner { get; internal set; }

    protected bool IsRelative { get; } = isRelative;

    /// <summary>Whether the target has what this property animates.</summary>
    public abstract bool validateTarget(object target);

    /// <summary>Fixes the start and the end from the target's value as it is now.</summary>
    public abstract void prepareForUse();

    /// <summary>Sets the target's value for so many seconds into the tween.</summary>
    public abstract void tick(float totalElapsedTime);
}
