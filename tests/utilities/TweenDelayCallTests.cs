/*
 * Checks the delayed calls of Tweens, which belong to no timer component: they outlive a scene
 * change and are cancelled by callback or, for activation, by scene object. A positive delay is
 * followed by one more frame before the call, so a delay of 1 fires in the second frame of one
 * second. A delay of zero calls inside DelayCall itself. DelayCallLine plays a sequence of such
 * calls.
 */
using Vessra.Tweening;

namespace Vessra.Tests;

public sealed class TweenDelayCallTests : FrameFixture
{
    [Fact]
    public void A_call_comes_at_once_or_a_frame_after_its_delay_is_used_up_even_in_a_new_scene()
    {
        // The length of the current frame counts towards a new delay. Of 0.05 s, 0.033 are gone at
        // once, the next frame uses up the rest and the one after it calls. Without this line the
        // calls would come a frame later.
        Frame(0.033);
        Tweens.DelayCall(Noting("plain"), 0.05f);
        Tweens.DelayCall(Note, 0.05f, "data");
        Tweens.DelayCall(Noting("at once"), 0);
        // Noted after DelayCall has returned, so its place behind "at once" proves that a zero
        // delay does not wait for a frame.
        Note("returned");
        TestEngine.LoadScene("""{ "name": "next", "objects": [] }""");

        Assert.Equal(["at once returned", "plain data", ""], Frames(0.033, 0.033, 0.033));
    }

    [Fact]
    public void Cancelling_reaches_every_waiting_call_of_that_callback_and_no_other()
    {
        var cancelled = Noting("cancelled");
        Tweens.DelayCall(cancelled, 1);
        Tweens.DelayCall(cancelled, 1);
        Tweens.DelayCall(Noting("plain"), 1);
        Tweens.DelayCall(Note, 1, "cancelled data");
        // Calls the same method, but as a lambda it is a different delegate, so cancelling Note
        // leaves it alone.
        Tweens.DelayCall(text => Note(text), 1, "data");
        Frame(1);

        Tweens.CancelDelayCall(cancelled);
        // Note becomes a new delegate here, yet it matches the one registered above: delegates are
        // equal if target and method are.
        Tweens.CancelDelayCall<string>(Note);

        Assert.Equal(["plain data", ""], Frames(1, 1));
    }

    [Fact]
    public void A_failing_or_missing_callback_is_logged()
    {
        Tweens.DelayCall(Failing("a"), 0);
        Tweens.DelayCall(null!, 0);
        Tweens.DelayCall(_ => Failing("b")(), 0, 1.5);
        Tweens.DelayCall<string?>(null!, 0, null);

        // The order is that of the calls, as each ran at once. The form with an argument adds it
        // to the text, and a null argument leaves nothing after the colon.
        Assert.Collection(
            Engine.Texts(LogLevel.Error),
            text => Assert.StartsWith("waitThenCallback: System.InvalidOperationException: boom", text),
            text => Assert.StartsWith("waitThenCallback: System.NullReferenceException", text),
            text => Assert.Matches(@"(?s)^waitThenCallback<T>: System.InvalidOperationException.*,parma:1\.5$", text),
            text => Assert.EndsWith(",parma:", text));
    }

    [Fact]
    public void Activation_is_cancelled_for_one_object_and_skips_a_destroyed_one()
    {
        SceneObject[] objects = [new("shown"), new("hidden"), new("stays hidden"), new("stays shown"), new("gone")];
        objects[0].IsActive = objects[2].IsActive = false;
        Tweens.DelayActivate(objects[0], 1);
        Tweens.DelayDeActivate(objects[1], 1);
        Tweens.DelayActivate(objects[2], 1);
        Tweens.DelayDeActivate(objects[3], 1);
        Tweens.DelayDeActivate(objects[4], 1);
        // Has the same object as its argument, but is no activation, so CancelActivation must not
        // reach it.
        Tweens.DelayCall(_ => Note("unrelated"), 1, objects[2]);
        Tweens.CancelActivation(objects[2]);
        Tweens.CancelActivation(objects[3]);
        objects[4].Destroy();

        Assert.Equal(["", "unrelated"], Frames(1, 1));
        // The last object was destroyed before its turn and still reads as active: the pending
        // deactivation left it untouched.
        Assert.Equal([true, false, false, true, true], objects.Select(obj => obj.IsActive));
    }

    [Fact]
    public void A_line_calls_at_the_running_sum_of_its_delays_each_time_it_is_played()
    {
        var first = Noting("a");
        var line = new DelayCallLine();
        line.Append(1, first);
        // A step without a callback still adds its delay. The sums are 1, 3 and 5, and each call
        // comes one frame later, in frames 2, 4 and 6.
        line.Append(1, null);
        line.Append(1, Noting("b"));
        line.Append(2, Noting("c"));

        line.Play();
        line.Play();
        // Calls made by a line are not found by their callback, so both runs still note "a".
        Tweens.CancelDelayCall(first);

        Assert.Equal(["", "a a", "", "b b", "", "c c"], Frames(1, 1, 1, 1, 1, 1));
        Assert.Empty(Engine.Logged);
    }
}
