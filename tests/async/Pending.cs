namespace Vessra.Tests;

/// <summary>A result that the test completes by hand, as the native side would in a later frame.</summary>
internal sealed class Pending : IAwaitable<int>
{
    public List<IAwaiter<int>> Subscribers { get; } = [];

    public IAwaiter<int> Subscriber => Subscribers.Single();

    public void Await(IAwaiter<int> awaiter) => Subscribers.Add(awaiter);
}
