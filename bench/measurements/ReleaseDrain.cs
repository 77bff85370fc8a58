/*
 * Checks that the cost of draining releases grows roughly in step with their number. Before each
 * round Queue creates Java objects and gives them up, outside the timing, and a single step of the
 * loop then sends the releases.
 */
using Pathra.Cross.Api;
using Pathra.Cross.Bean;
using Pathra.Cross.Impl;
using Pathra.Platform;

namespace Vessra.Bench;

/// <summary>The one frame that sends all queued releases to the JVM, each for an object that is really there.</summary>
internal sealed class ReleaseDrain : IMeasurement
{
    public string Name => "releases";

    public Outcome Run()
    {
        using var engine = JavaEngine.Start();
        // Set by the callback below, which must have run before the first Prepare uses it.
        IRemotePlatform remote = null!;
        AndroidRemotePlatform.Create().BaseSettings(
            [],
            context =>
            {
                remote = context.RemotePlatform;
                return null;
            },
            _ => null);

        Work Drain(int count) =>
            new($"drain {count:N0} releases", engine.Loop.Step, Prepare: () => Queue(remote, count));

        // Ten times the releases may take 15 times as long; quadratic growth would take about 100
        // times.
        var outcome = Outcome.Compare(Drain(100_000), Drain(10_000), atMost: 15);
        return engine.Logged is [var error, ..] ? throw new InvalidOperationException(error.Text) : outcome;
    }

    private static void Queue(IRemotePlatform remote, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Each call gives a reference as JSON, which is read back only to get the number to
            // release.
            var (text, _) = remote.Invoke(GlobalDefine.REF_PRESET, "findDefaultService", ["\"Probe\""]);
            remote.UnRef(((RefObject)WireJson.Read(text!, typeof(RefObject))!).__ref);
        }
    }
}
