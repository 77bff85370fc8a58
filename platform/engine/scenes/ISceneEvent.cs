using System.Reflection;

namespace Vessra.Engine;

/// <summary>What a scene file needs of an event to give it listeners.</summary>
internal interface ISceneEvent
{
    Type[] ArgumentTypes { get; }

    void AddListener(Component target, MethodInfo method);
}
