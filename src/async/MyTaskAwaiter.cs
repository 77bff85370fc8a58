using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Zorvo.Base.Api;

/// <summary>
/// What <c>await</c> drives. The awaiting code resumes inside the call that completes the result. Nothing here is
/// synchronised, so await a result on the thread that completes it: for a native result, the main thread.
/// </summary>
public class MyTaskAwaiter<T> : ICriticalNotifyCompletion
{
    private ExceptionDispatchInfo? _exception;
    private Action? _continuation;

    public bool IsCompleted { get; private set; }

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
        if (IsCompleted)
        {
            continuation?.Invoke();
        }
        else
        {
            _continuation += continuation;
        }
    }

    internal void ReportResult(T result, Exception? ex)
    {
        Result = result;
        _exception = ex is null ? null : ExceptionDispatchInfo.Capture(ex);
        IsCompleted = true;
        _continuation?.Invoke();
    }
}
