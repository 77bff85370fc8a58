namespace Pathra.Cross.Impl;

/// <summary>Turns values into the texts in which they cross the bridge, and back, by their declared types.</summary>
public interface IConverter
{
    /// <summary>Adds converters, each under a type or a generic definition. Only while the bridge is set up.</summary>
    /// <exception cref="ArgumentException">A type already has a converter.</exception>
    void SetTypeConvert(
        IReadOnlyDictionary<Type, Func<Type, string, object?>>? fromRemoteConvertDic,
        IReadOnlyDictionary<Type, Func<Type, object?, string>>? toRemoteConvertDic);

    /// <summary>An absent text gives the type's default. An interface gives a new proxy of the native object.</summary>
    object? StringToValue(Type type, string? str);

    /// <summary>An interface or a bare delegate is registered in the reference table and crosses by number.</summary>
    string ValueToString((Type Type, object? Value) tuple);

    /// <summary>A new proxy of the native side's root object, seen through the given interface.</summary>
    object GetRemotePresetObject(Type type);
}
