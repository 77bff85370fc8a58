using System.Collections;
using System.Reflection;
using Pathra.Cross.Impl;
using Zorvo.Base.ExportHelper;

namespace Vessra.Tests;

internal static class Services
{
    public static Type[] All =>
        [.. typeof(SDK).Assembly.GetTypes().Where(type => type.IsDefined(typeof(NativeProxyAttribute)))];

    public static object Get(Type service) =>
        typeof(SDK).GetMethod(nameof(SDK.GetService), [])!.MakeGenericMethod(service).Invoke(null, null)!;

    /// <summary>The bridge that <see cref="SDK"/> has built, which it shows to nobody.</summary>
    private static ICrossContext Bridge => Field<ICrossContext>(SDK.GetServiceManager(), "_crossContext");

    /// <summary>What the engine side makes of a native reference that is declared as this type.</summary>
    public static T Native<T>(long id) => (T)Bridge.Converter.StringToValue(typeof(T), $$"""{"__ref":{{id}}}""")!;

    public static string ToText<T>(T value) => Bridge.Converter.ValueToString((typeof(T), value));

    public static int EngineObjectsHeld() => Field<ICollection>(Bridge.ReferenceManager, "_reg").Count;

    public static async Task<PayOrderInfo> Buy(string productId, string payload) =>
        await SDK.GetService<IPayService>().Pay(new ClientProduct { ProductId = productId }, new Role(), payload, []);

    /// <summary>Finalizes every proxy that nothing holds, which queues its release for the next frame.</summary>
    public static void CollectProxies()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    /// <summary>Awaits as game code does, with the language's await.</summary>
    public static async Task<T> AsTask<T>(this IAwaitable<T> result) => await result;

    private static T Field<T>(object owner, string name) =>
        (T)owner.GetType().GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(owner)!;
}
