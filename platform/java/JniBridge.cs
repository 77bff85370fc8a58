using System.Diagnostics.CodeAnalysis;
using Vessra.Engine;

namespace Vessra.Java;

/// <summary>
/// The Java bridge over JNI, on a JVM inside this process. Nothing is looked for or started before the first
/// <see cref="FindClass"/>. A process has one JVM, so only the first bridge to start it has a say in its options.
/// </summary>
/// <param name="classPath">Folders and jars, separated as in the PATH.</param>
/// <param name="jvmOptions">Further options as the java command takes them, such as "-Xcheck:jni".</param>
public sealed class JniBridge(string classPath, params string[] jvmOptions) : IJavaBridge
{
    private readonly JniFields _fields = new();
    private Jvm? _jvm;

    internal Jvm Jvm => _jvm ??= Jvm.Start([$"-Djava.class.path={classPath}", .. jvmOptions]);

    public IJavaClass FindClass(string fullName)
    {
        var jvm = Jvm;
        try
        {
            return new JniClass(jvm, jvm.FindClass(fullName.Replace('.', '/')));
        }
        catch (JavaException error)
        {
            throw new JavaException(
                $"The Java class {fullName} could not be loaded from the class path \"{classPath}\": {error.Message}");
        }
    }

    public int GetIntField(JavaRef target, string name) =>
        Jvm.Env.GetIntField(target.Handle, FindField(target, name, JavaKind.Int));

    public long GetLongField(JavaRef target, string name) =>
        Jvm.Env.GetLongField(target.Handle, FindField(target, name, JavaKind.Long));

    public string? GetStringField(JavaRef target, string name) =>
        TakeString(Jvm.Env, GetObjectField(target, name).Handle, isKnownString: false);

    public JavaRef GetObjectField(JavaRef target, string name) =>
        new(Jvm.Env.GetObjectField(target.Handle, FindField(target, name, JavaKind.Object)));

    public string?[] ReadStrings(JavaRef array)
    {
        var handle = HandleOf(array);
        var env = Jvm.Env;
        var holdsOnlyStrings = env.IsInstanceOf(handle, Jvm.StringArrayClass);
        if (!holdsOnlyStrings && !env.IsInstanceOf(handle, Jvm.ObjectArrayClass))
        {
            throw Unexpected(env, handle, "an array of strings");
        }

        var texts = new string?[env.GetArrayLength(handle)];
        for (var i = 0; i < texts.Length; i++)
        {
            texts[i] = TakeString(env, env.GetArrayElement(handle, i), holdsOnlyStrings);
        }

        return texts;
    }

    public void Release(JavaRef reference)
    {
        if (!reference.IsNull)
        {
            Jvm.Env.DeleteLocalRef(reference.Handle);
        }
    }

    [SuppressMessage("Usage", "CA2201", Justification = "It is the contract's error for reading a null reference.")]
    private static nint HandleOf(JavaRef reference) => reference.IsNull
        ? throw new NullReferenceException("The Java side gave null where an object was expected.")
        : reference.Handle;

    private static JavaException Unexpected(JniEnv env, nint target, string expected)
    {
        using var frame = env.NewFrame();
        var actual = env.CallStringGetter(env.GetObjectClass(target), "getTypeName");
        return new JavaException($"The Java side gave a {actual} where {expected} was expected.");
    }

    private nint FindField(JavaRef target, string name, JavaKind kind) =>
        _fields.Find(Jvm.Env, HandleOf(target), name, kind);

    /// <summary>Reads a string and releases it.</summary>
    private string? TakeString(JniEnv env, nint text, bool isKnownString)
    {
        if (text == 0)
        {
            return null;
        }

        // No finally block on the path of every reply: a native call in one is not compiled inline.
        if (!isKnownString && !env.IsInstanceOf(text, Jvm.StringClass))
        {
            var error = Unexpected(env, text, "a string");
            env.DeleteLocalRef(text);
            throw error;
        }

        var value = env.ReadString(text);
        env.DeleteLocalRef(text);
        return value;
    }
}
