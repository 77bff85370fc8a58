namespace Vessra.Engine;

/// <summary>Where an authoring tool offers to create this kind of data asset, and what it calls a new one.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetMenuAttribute(string entry, string defaultName) : Attribute
{
    public string Entry { get; } = entry;

    public string DefaultName { get; } = defaultName;
}
