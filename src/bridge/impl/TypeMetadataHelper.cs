using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Pathra.Cross.Impl;

/// <summary>Reaches the public fields and methods of a type by name, reflecting on each type once. No lock.</summary>
internal sealed class TypeMetadataHelper
{
    public static readonly TypeMetadataHelper Instance = new();

    private const BindingFlags PublicMembers = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static;

    private readonly Dictionary<Type, TypeMetadata> _typeMetadataDict = [];

    public object? GetFieldValue(Type type, object? instance, string fieldName, out Type fieldType)
    {
        if (!TryGetFieldValue(type, instance, fieldName, out var field))
        {
            throw new MissingFieldException($"type: {type.FullName},fieldName: {fieldName}");
        }

        fieldType = field.Value.Type;
        return field.Value.Value;
    }

    public bool TryGetFieldValue(
        Type type, object? instance, string fieldName, [NotNullWhen(true)] out (Type Type, object? Value)? fieldTuple)
    {
        fieldTuple = MetadataOf(type).FieldInfos.TryGetValue(fieldName, out var field)
            ? (field.FieldType, field.GetValue(instance))
            : null;
        return fieldTuple is not null;
    }

    /// <param name="objGetter">Makes the value, given the field's type.</param>
    public void SetFieldValue(Type type, object? instance, string fieldName, Func<Type, object?> objGetter)
    {
        var field = MetadataOf(type).FieldInfos.GetValueOrDefault(fieldName)
            ?? throw new MissingFieldException($"type: {type.FullName},fieldName: {fieldName},objGetter: {objGetter}");
        field.SetValue(instance, objGetter(field.FieldType));
    }

    /// <summary>Of several overloads, gives the first.</summary>
    public bool TryGetMethod(Type type, string methodName, [NotNullWhen(true)] out MethodInfo? methodInfo)
    {
        methodInfo = MetadataOf(type).MethodInfos.GetValueOrDefault(methodName)?[0];
        return methodInfo is not null;
    }

    private TypeMetadata MetadataOf(Type type)
    {
        if (!_typeMetadataDict.TryGetValue(type, out var metadata))
        {
            // A field that hides an inherited one is listed before it.
            var fields = type.GetFields(PublicMembers).DistinctBy(field => field.Name);
            var overloads = type.GetMethods(PublicMembers).GroupBy(method => method.Name);
            _typeMetadataDict[type] = metadata = new TypeMetadata(
                fields.ToDictionary(field => field.Name),
                overloads.ToDictionary(methods => methods.Key, methods => methods.ToList()));
        }

        return metadata;
    }

    private sealed record TypeMetadata(
        Dictionary<string, FieldInfo> FieldInfos, Dictionary<string, List<MethodInfo>> MethodInfos);
}
