namespace Vessra.Engine;

/// <summary>A named node of the scene's tree, carrying components. Main thread only.</summary>
public sealed class SceneObject
{
    private readonly World _world;
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    /// <summary>Creates an active, empty object in the current scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(GameLoop.Current.World, name, parent)
    {
        if (parent is null)
        {
            _world.Roots.Add(this);
        }
    }

    /// <summary>Creates an object of a scene that is still being read, and may never enter the world.</summary>
    internal SceneObject(World world, string name, SceneObject? parent)
    {
        parent?.ThrowIfDestroyed();
        _world = world;
        Name = name;
        Parent = parent;
        parent?._children.Add(this);
    }

    public string Name { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch; an inactive object hides and pauses everything below it.</summary>
    public bool IsActive { get; set; } = true;

    /// <summary>Whether this object and all above it are active.</summary>
    public bool IsActiveInTree => IsActive && (Parent?.IsActiveInTree ?? true);

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    internal bool IsKept { get; private set; }

    /// <summary>Adds a new component, whose creation callback runs before this returns.</summary>
    public T AddComponent<T>()
        where T : Component, new()
    {
        ThrowIfDestroyed();
        var component = new T();
        Attach(component);
        _world.Add(component);
        component.Create();
        return component;
    }

    /// <summary>The first component of a class or interface on this object, or null.</summary>
    public T? GetComponent<T>()
        where T : class => _components.Find(component => component is T) as T;

    /// <summary>Finds a descendant, active or not, by a path of names such as "Menu/Title".</summary>
    public SceneObject? Find(string path) => Find(_children, path);

    /// <summary>Destroys the object, its descendants and all their components before it returns.</summary>
    public void Destroy()
    {
        if (!IsAlive)
        {
            return;
        }

        IsAlive = false;
        (Parent?._children ?? _world.Roots).Remove(this);
        foreach (var child in _children.ToArray())
        {
            child.Destroy();
        }

        foreach (var component in _components)
        {
            component.Destroy();
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static SceneObject? Find(List<SceneObject> level, string path)
    {
        SceneObject? found = null;
        foreach (var name in path.Split('/'))
        {
            found = (found?._children ?? level).Find(candidate => candidate.Name == name);
            if (found is null)
            {
                break;
            }
        }

        return found;
    }

    internal void Attach(Component component)
    {
        component.Attach(this);
        _components.Add(component);
    }

    internal void Keep()
    {
        ThrowIfDestroyed();
        IsKept = true;
        if (Parent is not null)
        {
            Parent._children.Remove(this);
            Parent = null;
            _world.Roots.Add(this);
        }
    }

    private void ThrowIfDestroyed()
    {
        if (!IsAlive)
        {
            throw new InvalidOperationException($"The scene object \"{this}\" has been destroyed.");
        }
    }
}
