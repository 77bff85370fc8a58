namespace Zorvo.Base.ExportHelper;

/// <summary>Gives the name by which the native side knows a method, in both directions.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class NativeProxyMethodAttribute(string alias) : Attribute
{
    public string Alias { get; } = alias;
}
