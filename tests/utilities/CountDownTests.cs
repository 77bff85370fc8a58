/*
 * Tests the named countdowns of ClientTimer by the callbacks that run in each frame. A test adds
 * countdowns, then Frame or Frames advances the fake clock and returns the noted calls as text,
 * with "" for a frame without any. Finish times are in milliseconds on one of two clocks, server
 * or fight, chosen by isFixTimeStamp.
 */
using webgl;

namespace Vessra.Tests;

public sealed class CountDownTests : TimerFixture
{
    /// <summary>
    /// The server clock starts at 1,000, so a countdown to 1,000 is due in the next frame even if
    /// no time passes.
    /// </summary>
    public CountDownTests() => Timer.InitTimeStamp(0, serverTime: 1_000, fightServerTime: 50_000, 0, 0);

    [Fact]
    public void A_countdown_steps_once_a_frame_at_most_and_before_it_finishes()
    {
        Timer.AddCountDown("a", 4_000, 0.5f, left => Note($"{left}"), Noting("end"), isFixTimeStamp: false);

        // At 1.6 s three intervals of 0.5 s are owed and 4,000 - 2,600 = 1,400 ms are left, so
        // three frames take one step each. At 3 s the last step comes before the end.
        Assert.Equal(["", "1400", "1400", "1400", "", "0 end", ""], Frames(0.25, 1.35, 0, 0, 0, 1.4, 1));
    }

    [Fact]
    public void It_ends_by_its_own_clock_even_while_game_time_stands_still()
    {
        Timer.AddCountDown("fight", 52_000, 0.5f, _ => Note("step"), Noting("fight"), isFixTimeStamp: true);
        Add("server", 52_000);
        Timer.TimeScale = 0;

        // The fight clock gets from 50,000 to 52,000 in 2 s, the server clock from 1,000 in 51 s.
        // No step is noted, because intervals follow the halted game time.
        Assert.Equal(["", "fight", "server"], Frames(1.999, 0.001, 49));
    }

    [Fact]
    public void A_finish_that_has_passed_is_refused_and_replaces_nothing()
    {
        // A finish equal to the current time is accepted; one millisecond less returns null.
        Assert.NotNull(Add("a", 1_000));
        Assert.Null(Add("a", 999, Noting("late")));
        Assert.Null(Timer.AddCountDown("b", 49_999, 1, null, Noting("late"), isFixTimeStamp: true));

        Assert.Equal("a", Frame());
    }

    [Fact]
    public void Replaced_and_removed_countdowns_are_never_called()
    {
        Add("cleaned", 1_000);
        Timer.Cleanup();
        Add("a", 1_000, Noting("replaced"));
        Add("A", 1_000);
        Add("by name", 1_000);
        Timer.RemoveCountDown(Add("by handle", 1_000));
        Timer.RemoveCountDown("by name");
        Timer.RemoveCountDown("unknown");
        Add("a", 1_000);

        // Names are case-sensitive, and the new "a" runs after "A" because replacing moves it to
        // the end.
        Assert.Equal("A a", Frame());
    }

    [Fact]
    public void What_a_callback_adds_waits_for_the_next_frame()
    {
        Add("a", 1_000, Noting("a", () => Add("b", 1_000)));

        Assert.Equal(["a", "b", ""], Frames(0, 0, 0));
    }

    /// <summary>
    /// Guards the walk over the countdowns against removals in mid-frame: b must be neither skipped
    /// nor repeated. The last frame is past 9,000, so the removed ones would show.
    /// </summary>
    [Fact]
    public void A_countdown_finishes_once_when_its_callback_removes_others()
    {
        Add("waiting", 9_000);
        Add("also waiting", 9_000);
        Add("a", 1_000, Noting("a", () =>
        {
            Timer.RemoveCountDown("waiting");
            Timer.RemoveCountDown("also waiting");
        }));
        Add("b", 1_000);

        Assert.Equal(["a", "b", ""], Frames(0, 0, 10));
    }

    [Fact]
    public void A_countdown_finishes_once_when_it_or_a_later_one_throws()
    {
        Timer.AddCountDown("a", 1_000, 0, _ => Note("step"), Noting("a"), isFixTimeStamp: false);
        Add("b", 1_000, Failing("b"));
        Add("c", 1_000);

        // The throw in b ends the frame's countdowns, so c waits for the next one, while a and b
        // do not run again.
        Assert.Equal(["step a b", "c", ""], Frames(0, 0, 0));
        Assert.Contains("boom", Assert.Single(Engine.Texts(LogLevel.Exception)));
    }

    [Fact]
    public void A_step_that_throws_still_uses_up_its_interval_and_the_countdown_ends_in_time()
    {
        Timer.AddCountDown("a", 3_000, 1, _ => Failing("step")(), Noting("a"), isFixTimeStamp: false);
        Add("b", 2_000);
        Timer.AddDelayHandle("keyed", Noting("keyed"), 2_000);

        // At 1 s the throwing step holds up b and the keyed action, both due, until the next
        // frame, which does not repeat the step. At 2 s a still finishes although its step throws.
        Assert.Equal(["", "step", "b keyed", "step a", ""], Frames(0, 1, 0, 1, 1));
        Assert.Equal(2, Engine.Texts(LogLevel.Exception).Length);
    }

    [Fact]
    public void An_ended_countdown_is_let_go_of()
    {
        // A local function, so that no variable of the test's own frame keeps the countdown alive.
        WeakReference AddAndForget() => new(Add("a", 1_000));
        var countdown = AddAndForget();

        Assert.Equal(["a", ""], Frames(0, 0));
        GC.Collect();

        Assert.False(countdown.IsAlive);
    }

    [Fact]
    public void Countdowns_belong_to_the_instance_whichever_timer_is_asked()
    {
        // The newer timer becomes the instance, so cleaning up the older one leaves "a" in place.
        var newest = new SceneObject("newest").AddComponent<ClientTimer>();
        Add("a", 1_000);
        Timer.Cleanup();
        Assert.Equal("a", Frame());

        Add("b", 1_000);
        newest.Cleanup();
        Assert.Equal("", Frame());
    }

    /// <summary>
    /// Needs fresh statics, since the fixture has already set an instance. The lambda must not
    /// capture this, hence its own engine.
    /// </summary>
    [Fact]
    public void Countdowns_need_a_timer_in_a_scene() => FreshStatics.Run(() =>
    {
        using var engine = new TestEngine();
        var loose = new ClientTimer();
        var handler = new TimerHandler("a", 0, 1, null, null, useFixTimeStamp: false);

        Assert.Null(ClientTimer.Instance);
        // The far finish rules out a refusal for being late.
        Assert.Throws<InvalidOperationException>(() => loose.AddCountDown("a", long.MaxValue, 1, null, null, false));
        Assert.Throws<InvalidOperationException>(() => loose.RemoveCountDown("a"));
        Assert.Throws<InvalidOperationException>(() => handler.TryExecute(1));
        Assert.Equal(0, handler.IntervalTime);
    });

    [Fact]
    public void Frames_allocate_nothing_with_a_thousand_countdowns_and_keyed_actions()
    {
        var steps = 0;
        for (var i = 0; i < 1_000; i++)
        {
            Timer.AddCountDown($"countdown {i}", 9_000, 0, _ => steps++, null, isFixTimeStamp: false);
            Timer.AddDelayHandle($"action {i}", null, 9_000);
        }

        Assert.Equal(0, Engine.BytesAllocatedByFrames());
        // A zero interval steps in each frame: 1,000 countdowns over 100 measured frames. This
        // proves that the frames did the work.
        Assert.True(steps >= 100_000);
    }

    private TimerHandler? Add(string name, long finish, Action? finished = null) =>
        Timer.AddCountDown(name, finish, 1, null, finished ?? Noting(name), isFixTimeStamp: false);
}
