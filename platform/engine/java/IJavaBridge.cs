namespace Vessra.Engine;

/// <summary>
/// The way into the Java side of the process. Any thread may call it. Every member throws
/// <see cref="JavaException"/> for a failure on the Java side, and <see cref="NullReferenceException"/> when it is
/// asked to read a null reference.
/// </summary>
public interface IJavaBridge
{
    /// <summary>
    /// Finds a class by its dotted name. The handle is good on every thread, for the life of the process.
    /// </summary>
    IJavaClass FindClass(string fullName);

    int GetIntField(JavaRef target, string name);

    long GetLongField(JavaRef target, string name);

    string? GetStringField(JavaRef target, string name);

    JavaRef GetObjectField(JavaRef target, string name);

    /// <summary>Reads every element of a Java string array, leaving no reference to any of them behind.</summary>
    string?[] ReadStrings(JavaRef array);

    /// <summary>Gives back a reference on the thread that obtained it. A null reference is ignored.</summary>
    void Release(JavaRef reference);
}
