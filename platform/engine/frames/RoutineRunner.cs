namespace Vessra.Engine;

internal sealed class RoutineRunner
{
    private static readonly Predicate<Routine> HasEnded = routine => !routine.IsRunning;

    private readonly List<Routine> _routines = [];

    public int Count => _routines.Count;

    public void Start(Routine routine, double nowTicks)
    {
        routine.StepIfDue(nowTicks);
        if (routine.IsRunning)
        {
            _routines.Add(routine);
        }
    }

    /// <summary>Resumes those among the oldest <paramref name="count"/> routines whose wait is over.</summary>
    public void Resume(int count, double nowTicks)
    {
        for (var i = 0; i < count; i++)
        {
            _routines[i].StepIfDue(nowTicks);
        }

        _routines.RemoveAll(HasEnded);
    }
}
