namespace Vessra.Engine;

/// <summary>The objects and components that exist in one running engine.</summary>
internal sealed class World
{
    private static readonly Predicate<Component> IsDestroyed = component => !component.IsAlive;

    private readonly List<Component> _components = [];

    public List<SceneObject> Roots { get; } = [];

    public ComponentTypes Types { get; } = new();

    public string SceneName { get; private set; } = "";

    /// <summary>In order of creation, which is also the order of their callbacks. May hold destroyed ones.</summary>
    public IReadOnlyList<Component> Components => _components;

    public void Add(Component component) => _components.Add(component);

    public void RunFrame()
    {
        // Components added by these callbacks start in the next frame.
        var count = _components.Count;
        for (var i = 0; i < count; i++)
        {
            _components[i].StartIfNew();
        }

        for (var i = 0; i < count; i++)
        {
            _components[i].RunFrame();
        }

        _components.RemoveAll(IsDestroyed);
    }

    public void Replace(string sceneName, List<SceneObject> roots, List<Component> components)
    {
        DestroyRoots(includingKept: false);
        SceneName = sceneName;
        Roots.AddRange(roots);
        _components.AddRange(components);
        foreach (var component in components)
        {
            component.Create();
        }
    }

    public void DestroyRoots(bool includingKept)
    {
        foreach (var root in Roots.ToArray())
        {
            if (includingKept || !root.IsKept)
            {
                root.Destroy();
            }
        }
    }
}
