using Vessra.Engine;

public sealed class StringIntEvent : SceneEvent<string, int>;
