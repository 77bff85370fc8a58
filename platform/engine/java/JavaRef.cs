namespace Vessra.Engine;

/// <summary>A reference to a Java object, good on the thread that obtained it until it is released.</summary>
public readonly record struct JavaRef(nint Handle)
{
    public bool IsNull => Handle == 0;
}
