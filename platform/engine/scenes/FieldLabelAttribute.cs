namespace Vessra.Engine;

/// <summary>The text with which an authoring tool labels a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FieldLabelAttribute(string text) : Attribute
{
    public string Text { get; } = text;
}
