namespace Vessra.Engine;

/// <summary>
/// The running engine; a process has one at a time. The thread that creates it is the main thread: it runs the
/// frames, and tasks awaited on it resume on it.
/// </summary>
public sealed class GameLoop : IDisposable
{
    private readonly MainThreadContext _mainThread = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private volatile bool _isQuitting;

    public GameLoop(HostSettings settings)
    {
        if (Running is not null)
        {
            throw new InvalidOperationException("An engine is already running in this process.");
        }

        Settings = settings;
        Time = new FrameClock(settings.Clock);
        Running = this;
        SynchronizationContext.SetSynchronizationContext(_mainThread);
    }

    public PointerInput Pointer { get; } = new();

    internal static GameLoop? Running { get; private set; }

    internal static GameLoop Current => Running ?? throw new InvalidOperationException("No engine is running.");

    internal HostSettings Settings { get; }

    internal FrameClock Time { get; }

    internal World World { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    /// <summary>
    /// Runs frames at the target rate until <see cref="Quit"/>; without a screen, the same frames unseen.
    /// </summary>
    public void Run(IScreen? screen)
    {
        while (!_isQuitting)
        {
            screen?.ReadInput(Pointer);
            Step();
            screen?.Draw();
            Thread.Sleep(Time.UntilNextFrame());
        }
    }

    /// <summary>One frame: finished tasks resume, new components start, components run, routines resume.</summary>
    public void Step()
    {
        // What a frame starts has taken its first step in it, and must not take a second.
        var routines = Routines.Count;
        Time.BeginFrame();
        _mainThread.RunPosted();
        World.RunFrame();
        Routines.Resume(routines, Time.ScaledTicks);
    }

    /// <summary>Makes <see cref="Run"/> return after the current frame. Any thread may call it.</summary>
    public void Quit() => _isQuitting = true;

    /// <summary>Destroys every scene object and stops the engine.</summary>
    public void Dispose()
    {
        if (Running != this)
        {
            return;
        }

        World.DestroyRoots(includingKept: true);
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        Running = null;
    }
}
