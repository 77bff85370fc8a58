namespace Pathra.Cross.Impl;

internal static class TypeExtension
{
    /// <summary>The key of a type in the bridge's tables, where one entry serves all instances of a generic.</summary>
    public static Type TableKey(this Type type) =>
        type.IsConstructedGenericType ? type.GetGenericTypeDefinition() : type;
}
