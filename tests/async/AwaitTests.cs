/*
 * Checks how results behave under the C# await keyword: ready ones, failing ones, and ones
 * completed later by hand through Pending. Calling GetAwaiter subscribes and so starts the run,
 * and the adapter it returns keeps the outcome and the continuations waiting for it. The last test
 * races registration against completion on two threads.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vessra.Tests;

public sealed class AwaitTests
{
    [Fact]
    public async Task A_ready_result_does_not_suspend_and_each_await_runs_it_again()
    {
        var runs = 0;
        var result = Awaitable.Create(() => ++runs);

        // GetAwaiter has already run the function once, so the two awaits below see 2 and 3.
        Assert.True(result.GetAwaiter().IsCompleted);
        Assert.Equal(2, await result);
        Assert.Equal(3, await result);
    }

    [Fact]
    public void An_error_is_thrown_as_itself_with_its_first_stack_trace_every_time()
    {
        var error = new IOException("boom");
        int ThrowsFirst() => throw error;
        var adapter = Awaitable.Create(ThrowsFirst).GetAwaiter();

        Assert.Same(error, Record.Exception(() => adapter.GetResult()));
        Assert.Same(error, Record.Exception(() => adapter.GetResult()));
        // Rethrowing must keep the frame where the error began; a plain throw of the stored
        // exception would reset the trace.
        Assert.Contains(nameof(ThrowsFirst), error.StackTrace);
        // With the base flag nothing catches the failure, so it leaves GetAwaiter itself.
        Assert.Throws<IOException>(Awaitable.Create(ThrowsFirst, Awaitable.AwaitableFlags.Base).GetAwaiter);
    }

    [Fact]
    public async Task A_failure_without_an_exception_still_throws() =>
        await Assert.ThrowsAsync<InvalidOperationException>(async () => await Tasker.Error<int>(null!));

    [Fact]
    public void Awaiting_code_resumes_inside_the_completing_call()
    {
        var pending = new Pending();
        var seen = 0;
        async Task Wait() => seen = await pending;
        var waiting = Wait();
        Assert.False(waiting.IsCompleted);

        pending.Subscriber.OnSuccess(5);

        // Checked without any waiting, so the continuation must have run before OnSuccess
        // returned.
        Assert.Equal(5, seen);
    }

    [Fact]
    [SuppressMessage("Usage", "xUnit1031", Justification = "This GetResult never blocks.")]
    public void Continuations_run_in_order_for_the_first_completion_and_at_once_after_it()
    {
        var pending = new Pending();
        var adapter = pending.GetAwaiter();
        List<string> ran = [];
        adapter.OnCompleted(() => ran.Add("first"));
        adapter.OnCompleted(null);
        adapter.UnsafeOnCompleted(() => ran.Add("second"));
        // Before completion GetResult returns the default value and does not block.
        Assert.Equal(0, adapter.GetResult());

        pending.Subscriber.OnSubscribe(null!);
        pending.Subscriber.OnSuccess(1);
        // The first completion wins, so this error is dropped and the result stays 1.
        pending.Subscriber.OnError(new IOException("late"));
        adapter.OnCompleted(() => ran.Add("late"));

        Assert.Equal(["first", "second", "late"], ran);
        Assert.Equal(1, adapter.GetResult());
    }

    [Fact]
    public void A_continuation_registered_while_another_thread_completes_runs_once()
    {
        var results = Enumerable.Range(0, 20_000).Select(_ => new Pending()).ToArray();
        var adapters = Array.ConvertAll(results, result => result.GetAwaiter());
        var runs = new int[results.Length];
        using var together = new Barrier(2);
        // The barrier lets both threads go at the same index, so registering and completing
        // collide on the same result 20,000 times.
        void InStep(Action<int> work)
        {
            for (var i = 0; i < runs.Length; i++)
            {
                together.SignalAndWait();
                work(i);
            }
        }

        var completer = new Thread(() => InStep(i => results[i].Subscriber.OnSuccess(i)));
        completer.Start();
        InStep(i => adapters[i].OnCompleted(() => Interlocked.Increment(ref runs[i])));
        completer.Join();

        // A count of 0 is a lost continuation, and 2 is one that ran twice.
        Assert.Equal(0, runs.Count(count => count != 1));
    }
}
