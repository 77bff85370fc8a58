namespace Pathra.Cross.Export;

/// <summary>A marker for readers of the code; the bridge goes by the declared type alone.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class ParamReferenceAttribute : Attribute;
