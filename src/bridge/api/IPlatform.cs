namespace Pathra.Cross.Api;

/// <summary>One end of the transport: its objects are known by number, and every value is a text.</summary>
public interface IPlatform
{
    /// <summary>Calls a method and waits for its answer. Any error text, even an empty one, means failure.</summary>
    (string? Result, string? Error) Invoke(long objRef, string funcName, string?[]? argStrings);

    /// <summary>Says that the caller no longer needs the object.</summary>
    void UnRef(long objRef);
}
