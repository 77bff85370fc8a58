using Vessra.Engine;

public sealed class SceneObjectEvent : SceneEvent<SceneObject>;
