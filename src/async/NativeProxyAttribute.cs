namespace Zorvo.Base.ExportHelper;

/// <summary>Marks an interface whose objects can live on the native side.</summary>
[AttributeUsage(AttributeTargets.Interface)]
public sealed class NativeProxyAttribute : Attribute;
