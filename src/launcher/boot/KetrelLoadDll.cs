using System.Reflection;
using Vessra.Engine;

/// <summary>Holds the hot-update assembly and calls into it by name.</summary>
public class KetrelLoadDll
{
    private const BindingFlags PublicStatic = BindingFlags.Public | BindingFlags.Static;

    private static Assembly? gameAss;

    /// <summary>Loads the assembly and runs its <c>GameInit.Init</c>, whose exception reaches the caller.</summary>
    public static void OnStartGame(byte[] dllData)
    {
        gameAss = LoadedCode.Load(dllData);
        Log.Error("dll load finish");
        var entry = gameAss.GetType("GameInit")?.GetMethod("Init", PublicStatic, [])
            ?? throw new MissingMethodException("GameInit", "Init");
        Invoke(entry, target: null, arguments: null);
    }

    /// <summary>
    /// Calls a public instance method of a type of the game on the object that its base type's static <c>Me</c> gives.
    /// What can't be found is logged; an exception of the method reaches the caller.
    /// </summary>
    public static void TriggerCall(string typeName, string methodName, object?[]? param)
    {
        if (gameAss is null)
        {
            Log.Error("dll未加载");
        }
        else if (string.IsNullOrEmpty(typeName) || gameAss.GetType(typeName) is not { } type)
        {
            Log.Error($"appType 未加载{typeName}");
        }
        else if (type.GetMethod(methodName ?? "", BindingFlags.Public | BindingFlags.Instance) is not { } method)
        {
            Log.Error($"mainMethod 未加载:{methodName}");
        }
        else if (type.BaseType?.GetProperty("Me", PublicStatic)?.GetValue(null) is not { } me)
        {
            Log.Error($"Me 未加载:{typeName}");
        }
        else
        {
            Invoke(method, me, param);
        }
    }

    private static void Invoke(MethodInfo method, object? target, object?[]? arguments) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
}
