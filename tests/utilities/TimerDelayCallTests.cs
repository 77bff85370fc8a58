/*
 * Checks ClientTimer.DelayCall in its plain form and in the form that passes an argument. Both
 * count scaled time, but they report a throwing callback in different ways. Cancelling and
 * destroying work per timer.
 */
using webgl;

namespace Vessra.Tests;

public sealed class TimerDelayCallTests : TimerFixture
{
    [Fact]
    public void Both_forms_call_back_once_in_scaled_time()
    {
        Timer.TimeScale = 0.5f;
        Timer.DelayCall(Noting("plain"), 2);
        Timer.DelayCall(Note, 1, "data");
        Timer.DelayCall(null, 1);

        // At half speed a delay of 1 takes 2 real seconds and a delay of 2 takes 4, hence "data"
        // at 2.0 and "plain" at 4.0. The null callback falls due without a log entry.
        Assert.Equal(["", "data", "", "plain", ""], Frames(1.9, 0.1, 1.9, 0.1, 9));
        Assert.Empty(Engine.Logged);
    }

    [Fact]
    public void The_plain_form_logs_a_failure_itself_and_the_other_leaves_it_to_the_engine()
    {
        Timer.DelayCall(Failing("a"), 1);
        Timer.DelayCall(action => action(), 1, Failing("b"));
        Timer.DelayCall(Noting("c"), 1);

        // Neither failure may keep "c" from running in the same frame.
        Assert.Equal(["a b c", ""], Frames(1, 1));
        Assert.Matches(
            @"(?s)^System.InvalidOperationException: boom.* callback:System.Action$",
            Assert.Single(Engine.Texts(LogLevel.Error)));
        Assert.Contains("boom", Assert.Single(Engine.Texts(LogLevel.Exception)));
    }

    [Fact]
    public void Cancelling_stops_the_pending_calls_of_that_timer_only()
    {
        new SceneObject("other").AddComponent<ClientTimer>().DelayCall(Noting("other"), 1);
        Timer.DelayCall(Noting("plain"), 1);
        Timer.DelayCall(Note, 1, "data");
        Timer.CancelDelayCall();
        // Cancelling affects only calls already pending, so the timer can be used again at once.
        Timer.DelayCall(Noting("afterwards"), 1);

        Assert.Equal("other afterwards", Frame(1));
    }

    [Fact]
    public void A_destroyed_timer_never_calls_back()
    {
        Timer.DelayCall(Noting("plain"), 1);
        Timer.Owner.Destroy();

        Assert.Equal("", Frame(1));
    }
}
