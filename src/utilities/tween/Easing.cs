namespace Vessra.Tweening;

/// <summary>The value after <paramref name="elapsed"/> of a tween's <paramref name="duration"/> seconds.</summary>
public delegate float EaseFunction(float elapsed, float start, float change, float duration);

/// <summary>The usual <see cref="EaseFunction"/>s.</summary>
public static class Easing
{
    public static float Linear(float elapsed, float start, float change, float duration) =>
        start + (change * (elapsed / duration));

    /// <summary>Starts slowly.</summary>
    public static float Accelerate(float elapsed, float start, float change, float duration) =>
        start + (change * Square(elapsed / duration));

    /// <summary>Ends slowly.</summary>
    public static float Decelerate(float elapsed, float start, float change, float duration) =>
        start + (change * (1 - Square(1 - (elapsed / duration))));

    private static float Square(float value) => value * value;
}
