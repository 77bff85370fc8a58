namespace Vessra.Engine;

/// <summary>
/// Behaviour attached to a scene object. The engine runs its callbacks on the main thread, logs an exception from
/// any of them and goes on. A scene file can set its public fields.
/// </summary>
public abstract class Component
{
    private static readonly Action<Component> CallCreate = component => component.OnCreate();
    private static readonly Action<Component> CallStart = component => component.OnStart();
    private static readonly Action<Component> CallFrame = component => component.OnFrame();
    private static readonly Action<Component> CallDestroy = component => component.OnDestroy();

    private SceneObject? _owner;
    private volatile bool _isAlive;
    private bool _isCreated;
    private bool _isStarted;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner =>
        _owner ?? throw new InvalidOperationException($"This {GetType().Name} was never added to a scene object.");

    /// <summary>False once the component has been destroyed. Any thread may ask.</summary>
    public bool IsAlive => _isAlive;

    /// <summary>Takes the routine's first step at once. The routine ends with this component at the latest.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var loop = GameLoop.Current;
        var routine = new Routine(this, steps);
        loop.Routines.Start(routine, loop.Time.ScaledTicks);
        return routine;
    }

    /// <summary>Runs inside the add; in a scene load, once all objects exist and their fields are set.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Runs in every frame in which the owner is active in the tree.</summary>
    protected virtual void OnFrame()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void Attach(SceneObject owner)
    {
        _owner = owner;
        _isAlive = true;
    }

    internal void Create()
    {
        if (_isAlive)
        {
            _isCreated = true;
            Run(CallCreate);
        }
    }

    internal void StartIfNew()
    {
        if (!_isStarted && _isAlive && Owner.IsActiveInTree)
        {
            _isStarted = true;
            Run(CallStart);
        }
    }

    internal void RunFrame()
    {
        if (_isStarted && _isAlive && Owner.IsActiveInTree)
        {
            Run(CallFrame);
        }
    }

    internal void Destroy()
    {
        _isAlive = false;
        if (_isCreated)
        {
            Run(CallDestroy);
        }
    }

    private void Run(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
