using Vessra.Engine;

public sealed class StringEvent : SceneEvent<string>;
