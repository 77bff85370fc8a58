/*
 * Steps a TestEngine frame by frame and checks what happens to components, routines, tasks,
 * allocations and statics. Each test creates its own engine before it builds scene objects or
 * starts work, and disposes it at the end. Events are recorded through Probe delegates, routines
 * or async methods, and only the calls to Step or StepUntil let frames pass. The assertions then
 * compare the recorded order, the counts or the engine's log.
 */
namespace Vessra.Tests;

public sealed class FrameTests
{
    [Fact]
    public void Components_start_once_run_while_active_and_end_with_their_object()
    {
        using var engine = new TestEngine();
        var calls = new List<string>();
        var parent = new SceneObject("parent");
        var probe = new SceneObject("child", parent).AddComponent<Probe>();
        // OnCreate has already run when AddComponent returns. No Caption was set, so Probe
        // recorded its fallback.
        Assert.Equal("none", probe.CaptionAtCreation);
        // The delegates are set after AddComponent, yet "start" is still expected, so starting
        // waits for the first step.
        probe.Started = () => calls.Add("start");
        probe.Framed = () => calls.Add("frame");
        probe.Destroyed = () => calls.Add("destroy");

        engine.Step();
        // The parent is switched off, not the probe, so the missing second "frame" shows that a
        // child is idle under an inactive parent.
        parent.IsActive = false;
        engine.Step();
        parent.IsActive = true;
        engine.Step();
        // Destruction reaches the child within this call, before another step. The last step must
        // add nothing to the list.
        parent.Destroy();
        Assert.False(probe.IsAlive);
        engine.Step();

        Assert.Equal(["start", "frame", "frame", "destroy"], calls);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        using var engine = new TestEngine();
        var frames = 0;
        new SceneObject("bad").AddComponent<Probe>().Framed = () => throw new InvalidOperationException("boom");
        new SceneObject("good").AddComponent<Probe>().Framed = () => frames++;

        engine.Step();
        engine.Step();

        Assert.Equal(2, frames);
        // Two steps give two entries, so a component that throws is still called in the next
        // frame.
        Assert.Equal(2, engine.Texts(LogLevel.Exception).Count(text => text.Contains("boom")));
    }

    [Fact]
    public void A_routine_steps_at_once_then_waits_in_scaled_time()
    {
        using var engine = new TestEngine();
        var steps = 0;
        IEnumerator<Wait> Steps()
        {
            steps++;
            yield return Wait.NextFrame;
            steps++;
            yield return Wait.Seconds(0.3f);
            steps++;
        }

        var probe = new SceneObject("owner").AddComponent<Probe>();
        probe.Started = () => probe.StartRoutine(Steps());
        GameTime.Scale = 0.5f;

        // The query is lazy: the engine steps while Assert.Equal enumerates it, so Delta is read
        // after the fifth step.
        var seen = Enumerable.Range(0, 5).Select(_ =>
        {
            engine.Step(0.2);
            return steps;
        });

        // Each step adds 0.2 * 0.5 = 0.1 scaled seconds. The second frame begins the wait of 0.3,
        // which frames three, four and five use up.
        Assert.Equal([1, 2, 2, 2, 3], seen);
        Assert.Equal(0.1f, GameTime.Delta);
    }

    [Fact]
    public void A_routine_ends_when_it_is_stopped_or_throws_or_its_component_is_gone()
    {
        using var engine = new TestEngine();
        var calls = new List<string>();
        IEnumerator<Wait> Repeat(string name)
        {
            while (true)
            {
                // Yielding before the name is added means that StartRoutine itself records
                // nothing, so a routine ended before the first frame leaves no trace.
                yield return Wait.NextFrame;
                calls.Add(name);
                if (name == "throws")
                {
                    throw new InvalidOperationException("boom");
                }
            }
        }

        var owner = new SceneObject("owner").AddComponent<Probe>();
        var doomed = new SceneObject("doomed").AddComponent<Probe>();
        owner.StartRoutine(Repeat("stopped")).Stop();
        doomed.StartRoutine(Repeat("orphan"));
        owner.StartRoutine(Repeat("throws"));
        owner.StartRoutine(Repeat("runs"));
        doomed.Owner.Destroy();

        engine.Step();
        engine.Step();

        Assert.Equal(["throws", "runs", "runs"], calls);
        Assert.Contains("boom", Assert.Single(engine.Texts(LogLevel.Exception)));
    }

    [Fact]
    public void Tasks_resume_on_the_main_thread_and_an_unawaited_failure_is_logged()
    {
        using var engine = new TestEngine();
        var elsewhere = new TaskCompletionSource();
        Thread? resumedOn = null;
        // An async void method has no task to hold its exception, which goes to the
        // synchronization context captured at the call.
        async void Work()
        {
            await elsewhere.Task;
            resumedOn = Thread.CurrentThread;
            throw new InvalidOperationException("boom");
        }

        Work();
        new Thread(elsewhere.SetResult).Start();
        // The failure is logged after resumedOn is set, so waiting for the log entry also makes
        // the thread available to compare.
        engine.StepUntil(() => engine.Logged.Count > 0);

        Assert.Same(Thread.CurrentThread, resumedOn);
        Assert.Contains("boom", Assert.Single(engine.Texts(LogLevel.Exception)));
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        using var engine = new TestEngine();
        static IEnumerator<Wait> Sleep()
        {
            yield return Wait.Seconds(100);
        }

        // A nested object and a waiting routine give the frame something to visit, so the zero
        // covers more than an empty scene.
        new SceneObject("child", new SceneObject("parent")).AddComponent<Probe>().StartRoutine(Sleep());

        Assert.Equal(0, engine.BytesAllocatedByFrames());
    }

    [Fact]
    public void Fresh_statics_know_nothing_of_the_running_engine()
    {
        using var engine = new TestEngine(settings => settings with { IsDevelopment = true });
        // A captured local still reaches the body below, although the statics it sees there are
        // fresh.
        var platform = PlatformKind.Web;

        FreshStatics.Run(() =>
        {
            using var second = new TestEngine(settings => settings with { Platform = platform });
            Assert.False(Host.IsDevelopment);
            Assert.Equal(PlatformKind.Web, Host.Platform);
        });

        Assert.True(Host.IsDevelopment);
    }
}
