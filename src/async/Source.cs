namespace Zorvo.Base.Api;

/// <summary>The head of every chain: it holds the newest subscriber until the chain is told to start.</summary>
public class Source : IAwaitable<int>
{
    private const int StartSignal = -1;

    private IAwaiter<int>? _base;

    /// <summary>Signals whichever awaiter subscribed last at the moment the delegate is invoked.</summary>
    public Action DispatchAction => () => _base!.OnSuccess(StartSignal);

    public void Await(IAwaiter<int> awaiter) => _base = awaiter;
}
