using Pathra.Cross.Api;
using Pathra.Cross.Bean;
using Pathra.Cross.Export;
using static System.Globalization.CultureInfo;

namespace Pathra.Cross.Impl;

/// <summary>
/// The bridge's wire format. The native side relies on every form, also where the directions differ: a char leaves
/// as itself and arrives as its code, a bool leaves as "True" or "False" and arrives in any letter case.
/// </summary>
public class DefaultConverter : IConverter, IAttachCrossContext
{
    private const string PresetText = """{"__ref":-1}""";

    private readonly Dictionary<Type, Func<Type, string, object?>> _fromNativeForceTransformerDict = new()
    {
        [typeof(int)] = (_, text) => int.Parse(text, InvariantCulture),
        [typeof(float)] = (_, text) => float.Parse(text, InvariantCulture),
        [typeof(double)] = (_, text) => double.Parse(text, InvariantCulture),
        [typeof(bool)] = (_, text) => bool.Parse(text),
        [typeof(char)] = (_, text) => (char)int.Parse(text, InvariantCulture),
        [typeof(string)] = (_, text) => WireJson.Read(text, type: null),
    };

    private readonly Dictionary<Type, Func<Type, object?, string>> _toNativeForceTransformerDict = new()
    {
        [typeof(int)] = (_, value) => ((int)value!).ToString(InvariantCulture),
        [typeof(bool)] = (_, value) => ((bool)value!).ToString(),
        [typeof(float)] = (_, value) => ((float)value!).ToString(InvariantCulture),
        [typeof(double)] = (_, value) => ((double)value!).ToString(InvariantCulture),
        [typeof(char)] = (_, value) => ((char)value!).ToString(),
    };

    private IReferenceManager ReferenceManager { get; set; } = null!;

    private IProxyTypeStorage? ProxyTypeStorage { get; set; }

    private ICrossContext CrossContext { get; set; } = null!;

    public Action OnProvide(ICrossContext context)
    {
        context.Converter = this;
        return () =>
        {
            ReferenceManager = context.ReferenceManager;
            ProxyTypeStorage = context.Storage;
            CrossContext = context;
        };
    }

    public void SetTypeConvert(
        IReadOnlyDictionary<Type, Func<Type, string, object?>>? fromRemoteConvertDic,
        IReadOnlyDictionary<Type, Func<Type, object?, string>>? toRemoteConvertDic)
    {
        AddAll(_fromNativeForceTransformerDict, fromRemoteConvertDic);
        AddAll(_toNativeForceTransformerDict, toRemoteConvertDic);
    }

    public object? StringToValue(Type type, string? str)
    {
        type.IsNotNull("type can not be null!");
        if (str is null)
        {
            // A new array holds the default of any type, and runs no struct's constructor for it.
            return type.IsValueType ? Array.CreateInstance(type, 1).GetValue(0) : null;
        }

        if (_fromNativeForceTransformerDict.TryGetValue(type.TableKey(), out var convert))
        {
            return convert(type, str);
        }

        return type.IsInterface ? ReadProxy(type, str) : WireJson.Read(str, type);
    }

    public string ValueToString((Type Type, object? Value) tuple)
    {
        var (type, value) = tuple;
        if (_toNativeForceTransformerDict.TryGetValue(type.TableKey(), out var convert))
        {
            return convert(type, value);
        }

        if (type.IsInterface)
        {
            return WriteReference(type, value);
        }

        // A generic delegate crosses only through an entry of the table.
        return !type.IsConstructedGenericType && typeof(Delegate).IsAssignableFrom(type)
            ? WriteReference(typeof(Delegate), value.Cast<Delegate>())
            : WireJson.Write(value);
    }

    public object GetRemotePresetObject(Type type) =>
        Bind(WireJson.Read(PresetText, ProxyTypeStorage.GetType(type)).Cast<IRemoteProxy>()!);

    private static void AddAll<TConverter>(
        Dictionary<Type, TConverter> table, IEnumerable<KeyValuePair<Type, TConverter>>? entries)
    {
        foreach (var (type, convert) in entries ?? [])
        {
            table.Add(type, convert);
        }
    }

    private string WriteReference(Type type, object? value) =>
        WireJson.Write(RefObject.Engine(ReferenceManager.Ref(type, value)));

    private IRemoteProxy ReadProxy(Type type, string text)
    {
        var proxyClass = ProxyTypeStorage.GetType(type).IsNotNull(
            () => $"[PATHRA.CROSS]ProxyTypeStorage.GetType(type) == null!(type:{type.FullName}, retStr:{text})");
        return Bind(WireJson.Read(text, proxyClass).Cast<IRemoteProxy>().IsNotNull(
            () => $"[PATHRA.CROSS]proxyInstance == null!(type:{type.FullName}, retStr:{text})"));
    }

    private IRemoteProxy Bind(IRemoteProxy proxy) => proxy.Also(unbound => unbound.CrossContext = CrossContext);
}
