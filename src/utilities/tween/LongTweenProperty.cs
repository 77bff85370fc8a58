using Vessra.Tweening;

/// <summary>
/// Animates a public 64-bit integer property. The steps are eased in single precision, so they are coarse beyond
/// 16,777,216; the last one is exact.
/// </summary>
public class LongTweenProperty(string propertyName, long endValue, bool isRelative = false)
    : TweenProperty(isRelative), INamedProperty
{
    private readonly long _originalEndValue = endValue;
    private Action<long>? _setter;
    private long _startValue;
    private long _endValue;
    private long _diffValue;

    public string propertyName { get; } = propertyName;

    public override bool validateTarget(object target)
    {
        _setter = PropertyLookup.Setter<long>(target, propertyName);
        return _setter is not null;
    }

    /// <exception cref="InvalidOperationException">The property can't be read.</exception>
    public override void prepareForUse()
    {
        if (Owner?.Target is not { } target)
        {
            return;
        }

        var getter = PropertyLookup.Getter<long>(target, propertyName)
            ?? throw new InvalidOperationException($"{target.GetType()} has no public, readable \"{propertyName}\".");
        (_startValue, _endValue) = Owner.IsFrom ? (_originalEndValue, getter()) : (getter(), _originalEndValue);
        _diffValue = IsRelative && !Owner.IsFrom ? _endValue : _endValue - _startValue;
    }

    public override void tick(float totalElapsedTime)
    {
        if (Owner is not null)
        {
            _setter?.Invoke(totalElapsedTime >= Owner.Duration
                ? _startValue + _diffValue
                : (long)MathF.Round(Owner.Ease(totalElapsedTime, _startValue, _diffValue, Owner.Duration)));
        }
    }
}
