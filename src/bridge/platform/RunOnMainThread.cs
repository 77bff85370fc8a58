namespace Pathra.Platform;

/// <summary>
/// Runs jobs on the main thread in every frame, newest first, each until it returns true. A job that throws stays
/// registered, and the older jobs miss that frame.
/// </summary>
public class RunOnMainThread : MonoSingleton<RunOnMainThread>
{
    // Held through the whole drain. It is re-entrant, so a job may add and remove jobs.
    private static readonly Lock JobsLock = new();

    private readonly List<Func<bool>> _addList = [];
    private readonly List<Func<bool>> _removeList = [];
    private readonly JobList _updateFuncList = new();
    private bool _isConsuming;

    /// <summary>Any thread; it waits for a running drain. Added by a job, it runs from the next frame.</summary>
    public void Add(Func<bool> func)
    {
        ArgumentNullException.ThrowIfNull(func);
        lock (JobsLock)
        {
            if (_isConsuming)
            {
                _addList.Add(func);
            }
            else
            {
                _updateFuncList.Append(func);
            }
        }
    }

    /// <summary>Any thread. Removes the oldest equal job; removed by a job, it still has this frame's turn.</summary>
    public void Remove(Func<bool>? func)
    {
        if (func is null)
        {
            return;
        }

        lock (JobsLock)
        {
            if (_isConsuming)
            {
                _removeList.Add(func);
            }
            else
            {
                _updateFuncList.RemoveFirstEqual(func);
            }
        }
    }

    protected override void OnFrame()
    {
        lock (JobsLock)
        {
            _isConsuming = true;
            try
            {
                _updateFuncList.RunNewestFirst();
            }
            finally
            {
                _isConsuming = false;
                Replay(_addList, static (jobs, job) => jobs.Append(job));
                Replay(_removeList, static (jobs, job) => jobs.RemoveFirstEqual(job));
            }
        }
    }

    private void Replay(List<Func<bool>> deferred, Action<JobList, Func<bool>> change)
    {
        foreach (var job in deferred)
        {
            change(_updateFuncList, job);
        }

        deferred.Clear();
    }
}
