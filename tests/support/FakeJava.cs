/*
 * Plays the Java end of the bridge in memory. What a call or an object field returns is stored
 * under a new handle, which the readers look up until Release removes it. Tests set Answer or
 * Reply, or queue messages, before the engine calls, then check Calls and OpenReferences.
 * FindClass returns this same object, so static calls share that state.
 */
using Vessra.Engine;

namespace Vessra.Testing;

/// <summary>A Java side that misbehaves on request, and counts the references that it has handed out.</summary>
public sealed class FakeJava : IJavaBridge, IJavaClass
{
    private readonly Dictionary<nint, object> _references = [];
    private nint _lastHandle;

    public Queue<Dictionary<string, object?>> Messages { get; } = [];

    public string?[]? Reply { get; set; } = [null];

    /// <summary>Answers each call by its target, method and texts, in place of <see cref="Reply"/>.</summary>
    public Func<long, string?, string?[]?, string?[]>? Answer { get; set; }

    public bool FailsToRelease { get; set; }

    public List<string> Calls { get; } = [];

    public int OpenReferences => _references.Count;

    /// <summary>
    /// The boxed types matter: the readers unbox messageType as an int and ref as a long, and no
    /// other number type would pass.
    /// </summary>
    public void QueueCall(long objRef, string? funcName, params string?[]? texts) =>
        Messages.Enqueue(new() { ["messageType"] = 1, ["ref"] = objRef, ["funcName"] = funcName, ["params"] = texts });

    public IJavaClass FindClass(string fullName) => this;

    public JavaRef CallStatic(string method, long number, string? text, string?[]? texts)
    {
        // Null texts still leave their separators, so ("m", 5, null, null) is recorded as "m 5"
        // and two spaces.
        Calls.Add($"{method} {number} {text} {string.Join(' ', texts ?? [])}");
        return Refer(Answer?.Invoke(number, text, texts) ?? Reply);
    }

    public JavaRef CallStatic(string method)
    {
        Calls.Add(method);
        return Refer(Messages.TryDequeue(out var message) ? message : null);
    }

    public void CallStaticVoid(string method, long number)
    {
        // Recorded before the throw, so a failed release still shows in Calls.
        Calls.Add($"{method} {number}");
        if (FailsToRelease)
        {
            throw new JavaException("no release");
        }
    }

    public int GetIntField(JavaRef target, string name) => (int)Field(target, name)!;

    public long GetLongField(JavaRef target, string name) => (long)Field(target, name)!;

    public string? GetStringField(JavaRef target, string name) => (string?)Field(target, name);

    public JavaRef GetObjectField(JavaRef target, string name) => Refer(Field(target, name));

    /// <summary>
    /// A clone, because one Reply array can stand behind many handles and a caller may change what
    /// it gets.
    /// </summary>
    public string?[] ReadStrings(JavaRef array) =>
        (string?[])((Array)_references.GetValueOrDefault(array.Handle)!).Clone();

    public void Release(JavaRef reference)
    {
        if (!reference.IsNull && !_references.Remove(reference.Handle))
        {
            throw new InvalidOperationException("The reference was released twice.");
        }
    }

    private object? Field(JavaRef target, string name) =>
        ((Dictionary<string, object?>)_references[target.Handle]).TryGetValue(name, out var value)
            ? value
            : throw new JavaException($"no field {name}");

    /// <summary>
    /// Null gets the default reference and is not counted; handles are not reused, so a second
    /// release is noticed.
    /// </summary>
    private JavaRef Refer(object? target) =>
        target is not null && _references.TryAdd(++_lastHandle, target) ? new JavaRef(_lastHandle) : default;
}
