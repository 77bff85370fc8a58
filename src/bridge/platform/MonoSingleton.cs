using Vessra.Engine;

namespace Pathra.Platform;

/// <summary>A component of which there is one, on a scene object that outlives scene loads.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>, new()
{
    private static T? _instance;

    /// <summary>Finds or creates the instance, which only the main thread may do. Then any thread may ask.</summary>
    public static T Instance => Existing ?? (_instance = Scenes.FindActive<T>() is [var found, ..] ? found : Add());

    /// <summary>The instance if it is there and alive. Safe on any thread, since it never touches the scene.</summary>
    internal static T? Existing => _instance is { IsAlive: true } instance ? instance : null;

    /// <summary>A second instance destroys its whole scene object.</summary>
    protected override void OnCreate()
    {
        // During a scene load, an earlier component's use of Instance may have found this very one.
        if (Existing is { } existing && existing != this)
        {
            Owner.Destroy();
            return;
        }

        _instance = (T)this;
        Scenes.KeepAcrossLoads(Owner);
    }

    private static T Add()
    {
        var name = $"MonoSingleton<{typeof(T).Name}>";
        var owner = Scenes.Find(name) is { IsActiveInTree: true } found ? found : new SceneObject(name);
        var instance = owner.AddComponent<T>();
        Scenes.KeepAcrossLoads(owner);
        return instance;
    }
}
