using Vessra.Engine;

namespace Vessra.Java;

/// <summary>
/// Finds members by name through Java's reflection. JNI's own lookups need the exact signature, and the classes that
/// the Java side declares are its own choice. This is slow, so callers keep what they find.
/// </summary>
internal static class JavaMembers
{
    private const int StaticModifier = 8;
    private const string ClassType = "Ljava/lang/Class;";

    /// <summary>Finds a static method that takes such arguments; of several, the closest fit.</summary>
    /// <param name="arguments">The names of their classes as Java gives them, such as "long".</param>
    public static nint FindStaticMethod(JniEnv env, nint type, string name, JavaKind result, params string[] arguments)
    {
        var found = Named(env, type, "Method", name, isStatic: true, method => (
            Id: env.FromReflectedMethod(method),
            Result: KindOf(env, env.CallObjectGetter(method, "getReturnType", ClassType)),
            Fit: Fit(env, env.CallObjectGetter(method, "getParameterTypes", $"[{ClassType}"), arguments)));
        var usable = found.Where(method => method.Result == result && method.Fit is not null).ToList();
        return usable is not []
            ? usable.MaxBy(method => method.Fit).Id
            : throw Missing(env, type, $"static {Describe(result)} {name}({string.Join(", ", arguments)})");
    }

    public static nint FindField(JniEnv env, nint type, string name, JavaKind kind)
    {
        var found = Named(env, type, "Field", name, isStatic: false, field => (
            Id: env.FromReflectedField(field),
            Kind: KindOf(env, env.CallObjectGetter(field, "getType", ClassType))));
        return found is [var nearest, ..] && nearest.Kind == kind
            ? nearest.Id
            : throw Missing(env, type, $"{Describe(kind)} {name}");
    }

    /// <summary>Reads the members of that name, whatever their access, from the class itself upwards.</summary>
    private static List<T> Named<T>(JniEnv env, nint type, string sort, string name, bool isStatic, Func<nint, T> read)
    {
        if (type == 0)
        {
            return [];
        }

        using var classFrame = env.NewFrame();
        List<T> found = [];
        var members = env.CallObjectGetter(type, $"getDeclared{sort}s", $"[Ljava/lang/reflect/{sort};");
        for (var i = 0; i < env.GetArrayLength(members); i++)
        {
            using var memberFrame = env.NewFrame();
            var member = env.GetArrayElement(members, i);
            if (env.CallStringGetter(member, "getName") == name
                && (env.CallIntGetter(member, "getModifiers") & StaticModifier) != 0 == isStatic)
            {
                found.Add(read(member));
            }
        }

        return [.. found, .. Named(env, env.GetSuperclass(type), sort, name, isStatic, read)];
    }

    /// <summary>How many parameters are of exactly their argument's class; null if one does not fit.</summary>
    private static int? Fit(JniEnv env, nint parameters, string[] arguments)
    {
        if (env.GetArrayLength(parameters) != arguments.Length)
        {
            return null;
        }

        var exact = 0;
        foreach (var (i, argument) in arguments.Index())
        {
            using var frame = env.NewFrame();
            var parameter = env.GetArrayElement(parameters, i);
            if (env.CallStringGetter(parameter, "getName") == argument)
            {
                exact++;
            }
            else if (argument == "long" || !env.IsAssignable(env.FindClass(argument.Replace('.', '/')), parameter))
            {
                return null;
            }
        }

        return exact;
    }

    private static JavaKind? KindOf(JniEnv env, nint type) => env.CallStringGetter(type, "getName") switch
    {
        "void" => JavaKind.Void,
        "int" => JavaKind.Int,
        "long" => JavaKind.Long,
        "boolean" or "byte" or "char" or "short" or "float" or "double" => null,
        _ => JavaKind.Object,
    };

    private static string Describe(JavaKind kind) =>
        kind == JavaKind.Object ? "Object" : kind.ToString().ToLowerInvariant();

    private static JavaException Missing(JniEnv env, nint type, string member)
    {
        using var frame = env.NewFrame();
        return new JavaException($"The Java class {env.CallStringGetter(type, "getName")} has no {member}.");
    }
}
