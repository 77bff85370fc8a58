namespace Vessra.Engine;

/// <summary>A piece of a component's work that resumes across frames.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private IEnumerator<Wait>? _steps;
    private double _dueTicks;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _steps = steps;
    }

    /// <summary>False once it has ended, thrown or been stopped, or its component is gone.</summary>
    public bool IsRunning => _steps is not null && _owner.IsAlive;

    public void Stop() => _steps = null;

    internal void StepIfDue(double nowTicks)
    {
        if (_steps is not { } steps || !_owner.IsAlive || nowTicks < _dueTicks)
        {
            return;
        }

        try
        {
            if (steps.MoveNext())
            {
                _dueTicks = nowTicks + steps.Current.Ticks;
                return;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        Stop();
    }
}
