/*
 * Checks that a frame with no real work to do allocates no managed memory. The time is printed,
 * but only the bytes decide whether the target holds. There is no reference to compare with, so
 * the harness is called directly.
 */
using Pathra.Platform;
using Vessra.Engine;
using webgl;

namespace Vessra.Bench;

/// <summary>The pump finds the JVM's queue empty, and every countdown steps once a second without ending.</summary>
internal sealed class IdleFrame : IMeasurement
{
    private const int CountDowns = 1000;

    public string Name => "idle frame";

    public Outcome Run()
    {
        using var engine = JavaEngine.Start();
        AndroidRemotePlatform.Create();
        var timer = new SceneObject("timer").AddComponent<ClientTimer>();
        var steps = 0L;
        for (var i = 0; i < CountDowns; i++)
        {
            timer.AddCountDown($"countdown {i}", long.MaxValue, interval: 1, _ => steps++, null, isFixTimeStamp: false);
        }

        // A round is 300 steps of 1/30 second, or 10 seconds of game time, so the countdowns'
        // steps are part of what is measured.
        var frame = new Work($"the pump and {CountDowns:N0} countdowns", () => engine.Step(1.0 / 30), Repeat: 300);
        var timing = Harness.Measure([frame])[0];

        // Without a single step, or with anything logged, zero bytes would prove nothing.
        return steps == 0 || engine.Logged is not []
            ? throw new InvalidOperationException($"The frames did not run properly. {string.Concat(engine.Logged)}")
            : new Outcome(timing.Figure, Reference: null, timing.Figure.Allocated, "0 B", Holds: timing.Bytes == 0);
    }
}
