using System.Reflection;

namespace Vessra.Tweening;

/// <summary>Binds the public accessors of an object's property, so that a tween's frames need no reflection.</summary>
public static class PropertyLookup
{
    /// <summary>Null unless the target has a writable property of that name and exactly that type.</summary>
    public static Action<T>? Setter<T>(object target, string name) =>
        Find<T>(target, name)?.GetSetMethod()?.CreateDelegate<Action<T>>(target);

    /// <summary>Null unless the target has a readable property of that name and exactly that type.</summary>
    public static Func<T>? Getter<T>(object target, string name) =>
        Find<T>(target, name)?.GetGetMethod()?.CreateDelegate<Func<T>>(target);

    private static PropertyInfo? Find<T>(object target, string name) => Array.Find(
        target.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance),
        property => property.Name == name && property.PropertyType == typeof(T));
}
