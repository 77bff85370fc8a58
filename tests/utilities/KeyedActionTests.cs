/*
 * Drives a ClientTimer's keyed actions frame by frame and compares what each frame noted. The
 * constructor sets a server time of 1,000 ms, so an end time up to 1,000 is already due and a
 * higher one must wait for the clock. Tests register through Add and read one string per frame,
 * with names in the order they ran.
 */
namespace Vessra.Tests;

public sealed class KeyedActionTests : TimerFixture
{
    public KeyedActionTests() => Timer.InitTimeStamp(serverTime: 1_000, 0, 0);

    [Fact]
    public void Actions_are_activated_by_one_frame_and_fire_when_due_without_any_countdown()
    {
        Add("later", 2_000);
        Add("z", 500);
        Add("a", 0);

        // The order is that of registration, not of keys. After 0.999 s the clock stands at 1,999,
        // one short of 2,000; the next millisecond makes "later" due.
        Assert.Equal(["", "z a", "", "later", ""], Frames(0, 0, 0.999, 0.001, 1));
    }

    [Fact]
    public void A_new_sample_moves_the_moment()
    {
        Add("a", 60_000);
        Assert.Equal(["", ""], Frames(0, 0));

        Timer.InitTimeStamp(serverTime: 60_000, 0, 0);
        Assert.Equal("a", Frame());
    }

    [Fact]
    public void Replaced_removed_and_keyless_actions_never_run()
    {
        Add("a", 0, Noting("replaced"));
        Add("active", 0);
        Add("waiting", 0);
        Add("", 0, Noting("empty"));
        Add(null!, 0, Noting("null"));
        Timer.RemoveDelayHandle("waiting");
        Timer.RemoveDelayHandle(null!);
        // Activates "a" and "active", so the replacement and removal below hit actions that are
        // about to fire. The new "a" needs a waiting frame of its own.
        Frame();
        Add("a", 0);
        Timer.RemoveDelayHandle("active");

        Assert.Equal(["", "a", ""], Frames(0, 0, 0));
        Assert.Empty(Engine.Logged);
    }

    [Fact]
    public void An_action_may_register_its_own_key_again_and_remove_a_later_one()
    {
        Add("a", 0, Noting("first", () =>
        {
            Add("a", 0, Noting("second"));
            Timer.RemoveDelayHandle("b");
        }));
        Add("b", 0);

        Assert.Equal(["", "first", "second", ""], Frames(0, 0, 0, 0));
    }

    [Fact]
    public void A_registration_fires_once_when_it_or_a_later_one_throws()
    {
        Add("a", 0, Noting("a", () => Add("a", 0, Noting("again"))));
        Add("b", 0);
        Add("c", 0, Failing("c"));
        Add("d", 0);

        // The throw ends that frame's run, so "d" fires a frame late. "again" is held up too:
        // without a throw, a key registered by an action fires in the very next frame.
        Assert.Equal(["", "a b c", "d", "again", ""], Frames(0, 0, 0, 0, 0));
        Assert.Contains("boom", Assert.Single(Engine.Texts(LogLevel.Exception)));
    }

    private void Add(string key, long endTime, Action? action = null) =>
        Timer.AddDelayHandle(key, action ?? Noting(key), endTime);
}
