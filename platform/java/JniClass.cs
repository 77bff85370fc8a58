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

        // Two deletions cost less than a local frame, on the path of every service call.
        nint javaText = 0, javaTexts = 0;
        try
        {
            javaText = env.NewString(text);
            if (texts is not null)
            {
                javaTexts = env.NewArray(texts.Length, _jvm.StringClass);
                Fill(env, javaTexts, texts);
            }

            return new JavaRef(env.CallStaticObject(_class, id, number, javaText, javaTexts));
        }
        finally
        {
            env.DeleteLocalRef(javaTexts);
            env.DeleteLocalRef(javaText);
        }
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

    private static void Fill(JniEnv env, nint array, string?[] texts)
    {
        for (var i = 0; i < texts.Length; i++)
        {
            var element = env.NewString(texts[i]);
            env.SetArrayElement(array, i, element);
            env.DeleteLocalRef(element);
        }
    }

    /// <summary>The class's static methods of one shape, each looked up at its first call.</summary>
    private sealed class Methods(nint type, JavaKind result, params string[] arguments)
    {
        // A shape has a method or two, which are compared faster than a name is hashed.
        private (string Name, nint Id)[] _found = [];

        public nint Find(JniEnv env, string name)
        {
            var known = _found;
            foreach (var method in known)
            {
                if (method.Name == name)
                {
                    return method.Id;
                }
            }

            // Of two threads that add at once one loses, and looks its method up again.
            var id = JavaMembers.FindStaticMethod(env, type, name, result, arguments);
            _found = [.. known, (name, id)];
            return id;
        }
    }
}
