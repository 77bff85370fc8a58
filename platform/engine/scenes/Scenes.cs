using System.Reflection;

namespace Vessra.Engine;

/// <summary>The current scene, and the objects kept from earlier ones. Main thread only.</summary>
public static class Scenes
{
    public static string CurrentName => World.SceneName;

    public static IReadOnlyList<SceneObject> Roots => World.Roots;

    private static World World => GameLoop.Current.World;

    /// <summary>
    /// Finds an object, active or not: by its name anywhere, or by a path such as "Menu/Title" from the top.
    /// </summary>
    public static SceneObject? Find(string nameOrPath) =>
        nameOrPath.Contains('/') ? SceneObject.Find(World.Roots, nameOrPath) : FindByName(World.Roots, nameOrPath);

    /// <summary>The components of a class on active objects, oldest first.</summary>
    public static IReadOnlyList<T> FindActive<T>()
        where T : Component =>
        [.. World.Components.OfType<T>().Where(component => component.IsAlive && component.Owner.IsActiveInTree)];

    /// <summary>Lets the object and all below it outlive scene loads. It leaves its parent, which does not.</summary>
    public static void KeepAcrossLoads(SceneObject kept) => kept.Keep();

    /// <summary>Lets scene files name the assembly's components, by their full names.</summary>
    public static void AddComponentTypes(Assembly assembly) => World.Types.Add(assembly);

    /// <summary>Replaces every object that is not kept by those of a scene file.</summary>
    /// <param name="json">The file's content, in UTF-8.</param>
    /// <param name="fileName">Names the file in an error.</param>
    /// <exception cref="SceneException">The file is bad; the current scene still stands.</exception>
    public static void Load(ReadOnlyMemory<byte> json, string fileName) => SceneReader.Load(World, json, fileName);

    private static SceneObject? FindByName(IReadOnlyList<SceneObject> level, string name) => level
        .Select(candidate => candidate.Name == name ? candidate : FindByName(candidate.Children, name))
        .FirstOrDefault(found => found is not null);
}
