/*
 * Checks the list of jobs that RunOnMainThread runs once per engine step, newest first, dropping
 * each job that returns true. Job builds jobs that note their names in _ran, and Frame takes one
 * step and returns the names in the order they ran. The later tests cover the single instance
 * itself: which scene object carries it and how it survives scene loads. The engine is created
 * before any test asks for the instance, and it is disposed afterwards.
 */
namespace Vessra.Tests;

public sealed class JobListTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly List<string> _ran = [];

    private static RunOnMainThread Jobs => RunOnMainThread.Instance;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Jobs_run_newest_first_until_done_and_their_changes_wait_for_the_end_of_the_drain()
    {
        var a = Job("a", isDone: false);
        Jobs.Add(a);
        Jobs.Add(Job("b", isDone: false));
        // While c runs, its changes are only queued: a still runs in this frame although c has
        // removed it, and d first runs in the next. Removing a job that was never added has no
        // effect.
        Jobs.Add(Job("c", isDone: true, () =>
        {
            Jobs.Remove(a);
            Jobs.Remove(() => true);
            Jobs.Add(Job("d", isDone: true));
        }));

        Assert.Equal(["c b a", "d b", "b"], [Frame(), Frame(), Frame()]);
    }

    [Fact]
    public void A_failing_job_stays_and_ends_the_drain_but_the_changes_are_kept()
    {
        var failures = 1;
        Jobs.Add(Job("older", isDone: true));
        // The first run compares 1 with 1 and throws; the second compares 0 and passes. The throw
        // ends the first frame before "older" has its turn, but "newer" is still dropped and
        // "added" still joins.
        Jobs.Add(Job("failing", isDone: true, () => ArgumentOutOfRangeException.ThrowIfEqual(failures--, 1)));
        Jobs.Add(Job("newer", isDone: true, () => Jobs.Add(Job("added", isDone: true))));

        Assert.Equal(["newer failing", "added failing older", ""], [Frame(), Frame(), Frame()]);
        Assert.Single(_engine.Texts(LogLevel.Exception));
    }

    [Fact]
    public void Equal_jobs_run_and_leave_as_they_would_in_a_plain_list()
    {
        // The fixed seed makes every run repeat the same sequence, so a failure can be reproduced.
        var random = new Random(1);
        List<(Func<bool> Job, bool IsDone)> runs = [];
        // The jobs look themselves up in this variable when they run, so it must be assigned
        // before the lambdas capture it; the real array replaces it below.
        var jobs = new Func<bool>[4];
        Func<bool> Fickle(int i) => () =>
        {
            runs.Add((jobs[i], random.Next(3) == 0));
            return runs[^1].IsDone;
        };
        jobs = [.. Enumerable.Range(0, 4).Select(Fickle)];
        List<Func<bool>> plain = [];

        for (var frame = 0; frame < 500; frame++)
        {
            foreach (var job in random.GetItems(jobs, 3))
            {
                // The clone is a different object but equal to the original, so removal has to
                // compare by equality and not by identity.
                Jobs.Add((Func<bool>)job.Clone());
                plain.Add(job);
            }

            Jobs.Remove(jobs[frame % 4]);
            plain.Remove(jobs[frame % 4]);
            runs.Clear();
            _engine.Step();

            Assert.Equal(plain.Count, runs.Count);
            foreach (var (turn, (job, isDone)) in runs.Index())
            {
                // The plain list shrinks during this loop, as the real one does during the drain.
                // With [x, y, x], a finished newest x removes the first equal entry, leaving [y,
                // x], so index 1 is x again and y comes last.
                Assert.Same(plain[runs.Count - 1 - turn], job);
                Assert.True(!isDone || plain.Remove(job));
            }
        }
    }

    [Fact]
    public void Jobs_from_other_threads_each_run_once_on_the_main_thread()
    {
        // Fetched here so that the worker threads only call Add and never look for the instance
        // themselves.
        var jobs = Jobs;
        List<int> threads = [];
        bool Note()
        {
            threads.Add(Environment.CurrentManagedThreadId);
            return true;
        }

        _engine.Finish(Task.Run(() => Parallel.For(0, 20_000, _ => jobs.Add(Note))));
        // One more step drains jobs that were added after the last one. The unguarded list of
        // thread numbers suffices because every job should run on this thread.
        _engine.Step();

        Assert.Equal(Enumerable.Repeat(Environment.CurrentManagedThreadId, 20_000), threads);
    }

    [Fact]
    public void The_one_instance_takes_its_named_object_outlives_scenes_and_is_replaced_when_destroyed()
    {
        // An object that already bears the singleton's name is adopted instead of a new one. A
        // second component destroys the object it was added to, and once the owner is destroyed
        // the replacement starts with no jobs.
        var named = new SceneObject("MonoSingleton<RunOnMainThread>");
        Jobs.Add(Job("kept", isDone: false));
        var rival = new SceneObject("rival");
        rival.AddComponent<RunOnMainThread>();
        Assert.False(rival.IsAlive);

        TestEngine.LoadScene("""{"name":"next","objects":[]}""");
        Assert.Same(named, Jobs.Owner);
        Assert.Equal("kept", Frame());

        named.Destroy();
        Assert.Equal("MonoSingleton<RunOnMainThread>", Jobs.Owner.Name);
        Assert.Equal("", Frame());
    }

    [Fact]
    public void An_instance_that_is_asked_for_while_its_scene_loads_stays_and_outlives_that_scene()
    {
        Scenes.AddComponentTypes(typeof(EarlyUser).Assembly);
        Scenes.AddComponentTypes(typeof(RunOnMainThread).Assembly);

        // The user is listed before the jobs object, so its OnCreate asks for the instance while
        // the scene is still being built. It must get the scene's own component and not an extra
        // one.
        TestEngine.LoadScene("""
            {"name":"start","objects":[
              {"name":"user","components":[{"type":"Vessra.Tests.JobListTests+EarlyUser"}]},
              {"name":"jobs","components":[{"type":"Pathra.Platform.RunOnMainThread"}]}]}
            """);

        Assert.Equal("jobs", Jobs.Owner.Name);
        Assert.Same(Jobs, Scenes.FindActive<EarlyUser>().Single().Found);
        TestEngine.LoadScene("""{"name":"next"}""");
        Assert.Equal("jobs", Jobs.Owner.Name);
    }

    /// <summary>
    /// Each call returns a distinct job, so one that is to be removed must be kept in a variable.
    /// The name is noted before the work, so a job that throws still appears.
    /// </summary>
    private Func<bool> Job(string name, bool isDone, Action? work = null) => () =>
    {
        _ran.Add(name);
        work?.Invoke();
        return isDone;
    };

    private string Frame()
    {
        _ran.Clear();
        _engine.Step();
        return string.Join(' ', _ran);
    }

    public sealed class EarlyUser : Component
    {
        public RunOnMainThread? Found { get; private set; }

        protected override void OnCreate() => Found = RunOnMainThread.Instance;
    }
}
