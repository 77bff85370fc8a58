using System.Reflection;

namespace Vessra.Engine;

/// <summary>
/// An event that is an object of its own, so that a component can hold it in a field and hand it around.
/// A scene file gives it listeners by their object's path, their component and its public method:
/// <c>{ "listeners": [{ "object": "Top/Hero", "component": "Hero", "method": "Hear" }] }</c>.
/// </summary>
public class SceneEvent<T> : ISceneEvent
{
    public event Action<T>? Raised;

    Type[] ISceneEvent.ArgumentTypes => [typeof(T)];

    public void Raise(T value) => Raised?.Invoke(value);

    void ISceneEvent.AddListener(Component target, MethodInfo method) =>
        Raised += method.CreateDelegate<Action<T>>(target);
}

/// <inheritdoc cref="SceneEvent{T}"/>
public class SceneEvent<T1, T2> : ISceneEvent
{
    public event Action<T1, T2>? Raised;

    Type[] ISceneEvent.ArgumentTypes => [typeof(T1), typeof(T2)];

    public void Raise(T1 first, T2 second) => Raised?.Invoke(first, second);

    void ISceneEvent.AddListener(Component target, MethodInfo method) =>
        Raised += method.CreateDelegate<Action<T1, T2>>(target);
}
