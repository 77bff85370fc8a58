namespace Vessra.Sample;

/// <summary>A call or release of an engine-side object, waiting for the engine's next frame.</summary>
internal sealed record Message(Message.Kind Type, long Target, string? Method = null, string?[]? Arguments = null)
{
    public enum Kind
    {
        Call = 1,
        Release = 2,
    }
}
