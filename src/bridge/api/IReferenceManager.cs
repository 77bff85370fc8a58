namespace Pathra.Cross.Api;

/// <summary>Keeps the objects handed to native code alive, by number, until it releases them. Any thread.</summary>
public interface IReferenceManager
{
    /// <summary>Gives a new number, even to an object that already has one.</summary>
    /// <param name="type">The type under which the object is handed over; it decides how calls find a method.</param>
    long Ref(Type type, object? obj);

    /// <summary>Forgets the number; an unknown one is ignored.</summary>
    void UnRef(long objRef);

    /// <summary>Throws for an unknown number.</summary>
    (Type Type, object? Value) Get(long objRef);

    /// <summary>Registers the engine side's root object, under <see cref="GlobalDefine.REF_PRESET"/>.</summary>
    void PutPresetObject((Type Type, object? Value) presetObject);
}
