namespace Vessra.Engine;

/// <summary>Data that belongs to no scene object. A scene file gives one as the values of its public fields.</summary>
public abstract class DataAsset;
