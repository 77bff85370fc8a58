namespace Vessra.Tweening;

/// <summary>A <see cref="TweenProperty"/> that finds what it animates by name.</summary>
public interface INamedProperty
{
    string propertyName { get; }
}
