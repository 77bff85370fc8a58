/*
 * Sends a one-argument call straight to the Java adapter's static invoke method, as the reference
 * against which service calls are timed. The constructor finds the class and the method once, so
 * that Call pays only for making the strings, the call itself and reading the reply. A JNI
 * environment is valid on one thread, so Call belongs on the thread that ran the constructor.
 */
using Pathra.Cross.Impl;
using Vessra.Java;

namespace Vessra.Bench;

/// <summary>Calls a service with the JNI functions alone: no lookups and no type checks.</summary>
internal sealed class BareAdapter
{
    private readonly JniEnv _env = JavaEngine.Java.Jvm.Env;
    private readonly nint _stringClass = JavaEngine.Java.Jvm.StringClass;
    private readonly nint _class = JavaEngine.Java.Jvm.FindClass("com/qn/zorvo/cross/motra/MotraCrossAdapter");
    private readonly nint _invoke;
    private readonly BaseNativeProxy _service;

    public BareAdapter(object service)
    {
        _service = (BaseNativeProxy)service;
        _invoke = JavaMembers.FindStaticMethod(
            _env, _class, "invoke", JavaKind.Object, "long", "java.lang.String", "[Ljava.lang.String;");
    }

    public string? Call(string method, string argument)
    {
        var env = _env;
        var name = env.NewString(method);
        var text = env.NewString(argument);
        var texts = env.NewArray(1, _stringClass);
        env.SetArrayElement(texts, 0, text);
        var reply = env.CallStaticObject(_class, _invoke, _service.__ref, name, texts);
        // A reply of one element carries the result; any other length is treated as a refusal.
        if (env.GetArrayLength(reply) != 1)
        {
            throw new InvalidOperationException($"The adapter refused {method}.");
        }

        string? result = null;
        // A null element is a null result, with nothing to read or free.
        if (env.GetArrayElement(reply, 0) is not 0 and var element)
        {
            result = env.ReadString(element);
            env.DeleteLocalRef(element);
        }

        // The loop that calls this does not return to Java between calls, so the JVM would not
        // free these local references and they would pile up.
        env.DeleteLocalRef(reply);
        env.DeleteLocalRef(texts);
        env.DeleteLocalRef(text);
        env.DeleteLocalRef(name);
        return result;
    }
}
