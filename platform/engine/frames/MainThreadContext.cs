using System.Collections.Concurrent;

namespace Vessra.Engine;

/// <summary>Brings the continuations of awaited tasks back to the main thread, at the start of a frame.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Nothing may wait for the main thread; post to it instead.");

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // What these callbacks post waits for the next frame, so a task that keeps yielding can't stall this one.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
