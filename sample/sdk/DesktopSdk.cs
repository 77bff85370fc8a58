/*
 * Answers the engine's Java calls without a JVM. Calls go on to an Adapter, and each non-null
 * result is kept in a table under a new handle, which is handed out as the Java reference. Through
 * that handle the engine side reads a reply as a string array, or a consumed message field by
 * field, until it releases the handle.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using Vessra.Engine;

namespace Vessra.Sample;

/// <summary>
/// Stands in for the Java side on a desktop. It looks like a JVM that holds one class, the adapter, and speaks only
/// its texts, so the real transport, converter and proxies run on top of it.
/// </summary>
public sealed class DesktopSdk : IJavaBridge, IJavaClass
{
    private const string AdapterClass = "com.qn.zorvo.cross.motra.MotraCrossAdapter";

    private readonly Adapter _adapter = new();
    private readonly ConcurrentDictionary<nint, object> _lent = new();
    private long _lastHandle;

    public DesktopSdk() => _adapter.SetRoot(new DesktopServices(_adapter).Root);

    /// <summary>The Java references and native objects that the engine side has yet to release.</summary>
    internal int Unreleased => _lent.Count + _adapter.Exported;

    public IJavaClass FindClass(string fullName) => fullName == AdapterClass ? this : throw Missing("class", fullName);

    public JavaRef CallStatic(string method, long number, string? text, string?[]? texts) =>
        method == "invoke" ? Lend(_adapter.Invoke(number, text ?? "", texts ?? [])) : throw Missing("method", method);

    public JavaRef CallStatic(string method) =>
        method == "consume" ? Lend(_adapter.Consume()) : throw Missing("method", method);

    /// <summary>
    /// The name is checked while the argument is evaluated, so a wrong one throws before any object
    /// is dropped.
    /// </summary>
    public void CallStaticVoid(string method, long number) =>
        _adapter.Unref(method == "unref" ? number : throw Missing("method", method));

    public int GetIntField(JavaRef target, string name) => (int)MessageWith(target, name, "messageType").Type;

    public long GetLongField(JavaRef target, string name) => MessageWith(target, name, "ref").Target;

    public string? GetStringField(JavaRef target, string name) => MessageWith(target, name, "funcName").Method;

    /// <summary>
    /// The argument array gets a handle of its own, to be released apart from the message's. A
    /// release message has no arguments and gives the default reference.
    /// </summary>
    public JavaRef GetObjectField(JavaRef target, string name) => Lend(MessageWith(target, name, "params").Arguments);

    public string?[] ReadStrings(JavaRef array) =>
        Find(array) as string?[] ?? throw new JavaException("The object is not a string array.");

    public void Release(JavaRef reference) => _lent.TryRemove(reference.Handle, out _);

    private static JavaException Missing(string kind, string name) => new($"The desktop SDK has no {kind} {name}.");

    private JavaRef Lend(object? value)
    {
        // An empty queue ends up here: no entry is made, so there is nothing to release.
        if (value is null)
        {
            return default;
        }

        // Increment returns the raised number, so handles start at 1, and threads lending at once
        // get different ones.
        var handle = (nint)Interlocked.Increment(ref _lastHandle);
        _lent[handle] = value;
        return new JavaRef(handle);
    }

    [SuppressMessage("Usage", "CA2201", Justification = "The contract asks for it.")]
    private object Find(JavaRef reference) =>
        reference.IsNull ? throw new NullReferenceException("The Java reference is null.")
        : _lent.GetValueOrDefault(reference.Handle) ?? throw new JavaException("The reference has been released.");

    /// <summary>
    /// Each getter accepts one field name, so GetIntField answers for "messageType" and throws for
    /// "ref", as it does when the handle holds a string array.
    /// </summary>
    private Message MessageWith(JavaRef target, string asked, string field) =>
        Find(target) is Message message && asked == field ? message : throw Missing("field", asked);
}
