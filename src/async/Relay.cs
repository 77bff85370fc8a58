namespace Zorvo.Base.Api;

/// <summary>The link that passes its one completion on unchanged.</summary>
internal class Relay<T>(IAwaiter<T> next) : StageAwaiter<T, T>(next)
{
    protected override void OnFilteredSuccess(T t) => Next.OnSuccess(t);
}
