namespace Vessra.Engine;

/// <summary>
/// An event that is an object of its own, so that a component can hold it in a field and hand it around.
/// </summary>
public class SceneEvent<T>
{
    public event Action<T>? Raised;

    public void Raise(T value) => Raised?.Invoke(value);
}

/// <inheritdoc cref="SceneEvent{T}"/>
public class SceneEvent<T1, T2>
{
    public event Action<T1, T2>? Raised;

    public void Raise(T1 first, T2 second) => Raised?.Invoke(first, second);
}
