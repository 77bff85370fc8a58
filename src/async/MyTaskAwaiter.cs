using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Zorvo.Base.Api;

/// <summary>
/// What <c>await</c> drives. The awaiting code resumes inside the call that completes the result, which for a
/// native result is on the main thread. If the result is there first, the awaiting code goes on where it is.
/// </summary>
public class MyTaskAwaiter<T> : ICriticalNotifyCompletion
{
    // The completion swaps this in for the waiting continuations, so that one registered by another thread at that
    // very moment is either taken along or runs at once, and is never lost.
    private static readonly Action Closed = () => { };

    private ExceptionDispatchInfo? _exception;
    private Action? _waiting;
    private Action? _continuation;

    public bool IsCompleted => ReferenceEquals(Volatile.Read(ref _waiting), Closed);

    private T Result { get; set; } = default!;

    /// <summary>Returns the value or throws the error. Before the completion it gives the default.</summary>
    public T GetResult()
    {
        _exception?.Throw();
        return Result;
    }

    public void UnsafeOnCompleted(Action? continuation) => OnCompleted(continuation);

    /// <summary>Adds a continuation; after the completion, runs it at once.</summary>
    public void OnCompleted(Action? continuation)
    {
        Action? waiting;
        do
        {
            waiting = Volatile.Read(ref _waiting);
            if (ReferenceEquals(waiting, Closed))
            {
                continuation?.Invoke();
                return;
            }
        }
        while (!ReferenceEquals(Interlocked.CompareExchange(ref _waiting, waiting + continuation, waiting), waiting));
    }

    internal void ReportResult(T result, Exception? ex)
    {
        Result = result;
        _exception = ex is null ? null : ExceptionDispatchInfo.Capture(ex);
        if (!IsCompleted)
        {
            _continuation = Interlocked.Exchange(ref _waiting, Closed);
        }

        _continuation?.Invoke();
    }
}
