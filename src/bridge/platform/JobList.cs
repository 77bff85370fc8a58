using System.Runtime.InteropServices;

namespace Pathra.Platform;

/// <summary>
/// Jobs in the order of their arrival. Finding and removing one takes constant time, because a single garbage
/// collection can queue tens of thousands of releases.
/// </summary>
internal sealed class JobList
{
    private readonly Dictionary<Func<bool>, (Entry Oldest, Entry Newest)> _equalJobs = [];
    private Entry? _newest;

    public void Append(Func<bool> job)
    {
        var entry = new Entry(job) { Older = _newest };
        _newest?.Newer = entry;
        _newest = entry;

        ref var equal = ref CollectionsMarshal.GetValueRefOrAddDefault(_equalJobs, job, out _);
        equal.Newest?.NextEqual = entry;
        equal = (equal.Oldest ?? entry, entry);
    }

    public void RemoveFirstEqual(Func<bool> job) => Take(job);

    /// <summary>Runs the jobs, which must not change the list, and removes one for each that reports done.</summary>
    public void RunNewestFirst()
    {
        for (var entry = _newest; entry is not null;)
        {
            // If an older, equal entry leaves in this one's place, this one takes that entry's turn at once.
            if (!entry.Job() || Take(entry.Job) == entry)
            {
                entry = entry.Older;
            }
        }
    }

    /// <summary>Unlinks the oldest entry of a job. The entry itself still points to its neighbours.</summary>
    private Entry? Take(Func<bool> job)
    {
        if (!_equalJobs.Remove(job, out var equal))
        {
            return null;
        }

        var entry = equal.Oldest;
        if (entry.NextEqual is { } next)
        {
            _equalJobs.Add(next.Job, (next, equal.Newest));
        }

        entry.Older?.Newer = entry.Newer;
        entry.Newer?.Older = entry.Older;
        if (entry == _newest)
        {
            _newest = entry.Older;
        }

        return entry;
    }

    private sealed class Entry(Func<bool> job)
    {
        public Func<bool> Job { get; } = job;

        public Entry? Older { get; set; }

        public Entry? Newer { get; set; }

        public Entry? NextEqual { get; set; }
    }
}
