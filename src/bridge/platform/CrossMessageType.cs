namespace Pathra.Platform;

/// <summary>What a message from the Java side asks for. Other values are ignored.</summary>
internal enum CrossMessageType
{
    Invoke = 1,
    UnRef = 2,
}
