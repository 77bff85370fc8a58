namespace Vessra.Engine;

/// <summary>A scene file can't be loaded. The message names the file and the place in it.</summary>
public sealed class SceneException(string fileName, string place, string problem)
    : Exception($"{fileName}, at {place}: {problem}");
