/*
 * Checks that Singleton creates one instance per type under concurrent calls, and that a failed
 * creation can be repeated. Slow's constructor signals Entered and then blocks on MayFinish, which
 * lets the test hold a creation open while other threads ask.
 */
using Zorvo.GameLogic.Core;

namespace Vessra.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void A_thread_that_asks_during_the_creation_waits_for_that_instance_while_other_types_do_not()
    {
        var seen = new Slow?[2];
        var first = new Thread(() => seen[0] = Singleton<Slow>.Instance) { IsBackground = true };
        var second = new Thread(() => seen[1] = Singleton<Slow>.Instance) { IsBackground = true };

        first.Start();
        Slow.Entered.Wait();
        second.Start();
        // Goes on once the second thread is blocked, or has ended, which would mean it did not
        // wait.
        SpinWait.SpinUntil(() => !second.IsAlive || second.ThreadState.HasFlag(ThreadState.WaitSleepJoin));
        // Runs while Slow is still being created. With one lock for all types this would hang, as
        // MayFinish is set only afterwards.
        Assert.Equal(7, Singleton<Valued>.Instance.Number);
        Slow.MayFinish.Set();
        first.Join();
        second.Join();

        Assert.NotNull(seen[0]);
        Assert.Same(seen[0], seen[1]);
    }

    [Fact]
    public void A_constructors_exception_reaches_the_caller_and_the_next_call_tries_again()
    {
        // The exact type is required, so the exception must arrive unwrapped.
        Assert.Throws<IOException>(() => Singleton<FailsOnce>.Instance);

        Assert.Same(Singleton<FailsOnce>.Instance, Singleton<FailsOnce>.Instance);
        Assert.Equal(2, FailsOnce.Attempts);
    }

    /// <summary>
    /// Number is 7 only if the constructor runs; a default value of the struct would have 0.
    /// </summary>
    private readonly struct Valued()
    {
        public int Number { get; } = 7;
    }

    private sealed class Slow
    {
        public static readonly ManualResetEventSlim Entered = new();
        public static readonly ManualResetEventSlim MayFinish = new();

        public Slow()
        {
            Entered.Set();
            MayFinish.Wait();
        }
    }

    private sealed class FailsOnce
    {
        public static int Attempts;

        public FailsOnce()
        {
            if (++Attempts == 1)
            {
                throw new IOException();
            }
        }
    }
}
