/*
 * Checks tweens of a long property by stepping frames and reading the value back from a small
 * component. Tweens finds the property by its name, so Counter also carries properties of the
 * wrong type or without a getter or setter, which must be refused. After advances one frame and
 * returns the counter's value.
 */
using Vessra.Tweening;

namespace Vessra.Tests;

public sealed class LongTweenTests : FrameFixture
{
    private readonly Counter _counter;

    public LongTweenTests() => _counter = new SceneObject("counter").AddComponent<Counter>();

    /// <summary>
    /// A quarter of 10 is 2.5 and gives 2, three quarters are 7.5 and give 8. In the row with from
    /// and relative both set, the tween still starts at 10, not 60: relative counts only for To. In
    /// the last row the exact three quarters are 750,000,000.75, yet 750,000,000 is expected: steps
    /// are approximate for large numbers, and only the end must be exact.
    /// </summary>
    [Theory]
    [InlineData(0, 10, false, false, new long[] { 0, 2, 5, 8, 10 })]
    [InlineData(0, 14, false, false, new long[] { 0, 4, 7, 10, 14 })]
    [InlineData(50, 100, true, false, new long[] { 50, 75, 100, 125, 150 })]
    [InlineData(50, 10, false, true, new long[] { 10, 20, 30, 40, 50 })]
    [InlineData(50, 10, true, true, new long[] { 10, 20, 30, 40, 50 })]
    [InlineData(0, 1_000_000_001, false, false, new long[] { 0, 250_000_000, 500_000_000, 750_000_000, 1_000_000_001 })]
    public void Steps_round_to_even_and_the_end_is_exact(long start, long given, bool relative, bool from, long[] seen)
    {
        _counter.Value = start;
        var property = new LongTweenProperty("Value", given, relative);

        _ = from ? Tweens.From(_counter, 1, property) : Tweens.To(_counter, 1, property);

        // The elements are evaluated in order, so the first is read before any frame and shows
        // that From writes its start value at once. The steps add up to 1.05 s, past the duration,
        // and must still stop at the end value.
        Assert.Equal(seen, new[] { _counter.Value, After(0.25), After(0.25), After(0.25), After(0.3) });
        _counter.Value = -1;
        Assert.Equal(-1, After(1));
    }

    [Fact]
    public void The_easing_shapes_the_way_and_no_duration_skips_it()
    {
        var slow = new SceneObject("slow").AddComponent<Counter>();
        Tweens.To(slow, 2, new LongTweenProperty("Value", 100), Easing.Accelerate);
        Tweens.To(_counter, 2, new LongTweenProperty("Value", 100), Easing.Decelerate);
        // After(1) runs the frame before slow.Value is read. At half time the expected values are
        // those of quadratic curves: 0.5² gives 25, and 1 - 0.5² gives 75.
        Assert.Equal((75, 25), (After(1), slow.Value));

        // Without a duration the value is set inside the call, before any frame. A floating-point
        // detour would show, since neither float nor double can hold this number.
        Tweens.To(slow, 0, new LongTweenProperty("Value", long.MaxValue - 1));
        Assert.Equal(long.MaxValue - 1, slow.Value);
    }

    [Fact]
    public void A_tween_ends_when_it_is_stopped_or_its_target_is_destroyed()
    {
        var tween = Tweens.To(_counter, 4, new LongTweenProperty("Value", 4));
        Frame(1);
        tween.Stop();
        Assert.Equal(1, After(1));

        Tweens.To(_counter, 1, new LongTweenProperty("Value", 9));
        _counter.Owner.Destroy();
        Assert.Equal(1, After(1));
    }

    [Theory]
    [InlineData("Missing", typeof(ArgumentException))]
    [InlineData("Narrow", typeof(ArgumentException))]
    [InlineData("ReadOnly", typeof(ArgumentException))]
    [InlineData("WriteOnly", typeof(InvalidOperationException))]
    public void A_property_that_cannot_be_tweened_is_refused_by_name(string name, Type expected)
    {
        // Assert.Throws wants the exact type, so a class derived from ArgumentException would fail
        // the test.
        var error = Assert.Throws(expected, () => Tweens.To(_counter, 1, new LongTweenProperty(name, 1)));

        Assert.Contains(name, error.Message);
    }

    private long After(double seconds)
    {
        Frame(seconds);
        return _counter.Value;
    }

    private sealed class Counter : Component
    {
        public long Value { get; set; }

        public int Narrow { get; set; }

        public long ReadOnly => Value;

        public long WriteOnly
        {
            set => Value = value;
        }
    }
}
