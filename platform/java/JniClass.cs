using System.Collections.Concurrent;
using Vessra.Engine;

namespace Vessra.Java;

internal sealed class JniClass : IJavaClass
{
    private readonly Jvm _jvm;
    private readonly nint _class;
    private readonly Methods _takingTexts;
    private readonly Methods _takingNothing;
    private readonly Methods _takingNumber;

    public JniClass(Jvm jvm, nint globalClass)
    {
        _jvm = jvm;
        _class = globalClass;
        _takingTexts = new Methods(globalClass, JavaKind.Object, "long", "java.lang.String", "[Ljava.lang.String;");
        _takingNothing = new Methods(globalClass, JavaKind.Object);
        _takingNumber = new Methods(globalClass, JavaKind.Void, "long");
    }

    public JavaRef CallStatic(string method, long number, string? text, string?[]? texts)
    {
        var env = _jvm.Env;
        var id = _takingTexts.Find(env, method);
        nint result = 0;
        env.PushLocalFrame(4);
        try
        {
            result = env.CallStaticObject(_class, id, number, env.NewString(text), NewStrings(env, texts));
        }
        finally
        {
            result = env.PopLocalFrame(result);
        }

        return new JavaRef(result);
    }

    public JavaRef CallStatic(string method)
    {
        var env = _jvm.Env;
        return new JavaRef(env.CallStaticObject(_class, _takingNothing.Find(env, method)));
    }

    public void CallStaticVoid(string method, long number)
    {
        var env = _jvm.Env;
        env.CallStaticVoid(_class, _takingNumber.Find(env, method), number);
    }

    private nint NewStrings(JniEnv env, string?[]? texts)
    {
        if (texts is null)
        {
            return 0;
        }

        var array = env.NewArray(texts.Length, _jvm.StringClass);
        for (var i = 0; i < texts.Length; i++)
        {
            var element = env.NewString(texts[i]);
            env.SetArrayElement(array, i, element);
            env.DeleteLocalRef(element);
        }

        return array;
    }

    /// <summary>The class's static methods of one shape, each looked up at its first call.</summary>
    private sealed class Methods(nint type, JavaKind result, params string[] arguments)
    {
        private readonly ConcurrentDictionary<string, nint> _found = new();

        public nint Find(JniEnv env, string name) => _found.TryGetValue(name, out var id)
            ? id
            : _found[name] = JavaMembers.FindStaticMethod(env, type, name, result, arguments);
    }
}
