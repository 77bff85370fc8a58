/*
 * Exercises a bridge context as a whole: root objects on both sides, proxy creation, release of
 * collected proxies, the logger and reflection lookups. Most contexts come from Samples.NewContext
 * over a FakeRemote, which records what reaches the other side and exposes LocalPlatform for calls
 * in the opposite direction. The release and logger tests also start a TestEngine, because they
 * read the lines that it has logged. Collection is forced there, and the finalizers are awaited
 * before anything is asserted.
 */
using System.Runtime.CompilerServices;
using static Vessra.Tests.Samples;

namespace Vessra.Tests;

public sealed class ContextTests
{
    [Fact]
    public void The_facade_joins_both_sides_root_objects()
    {
        // Reference -1 stands for the root object in both directions: the proxy fetched here
        // carries it, and the remote's call to it reaches the sink given to Create. IService is
        // mapped twice, first to object and then to ServiceProxy by Maps, and the later entry
        // wins. Settings can be applied only once; a second call throws.
        var remote = new FakeRemote();
        var taken = 0;
        var facade = new CrossFacadeFactory().Create(remote, (typeof(ISink<int>), new Sink<int>(x => taken = x)));
        var replaced = new ProxyMap(typeof(IService), typeof(object), new Dictionary<string, string>());
        facade.BaseSettings([replaced, .. Maps], FromRemote, _ => null);

        var root = Assert.IsType<ServiceProxy>(facade.GetRemotePresetObject<IService>());
        remote.LocalPlatform.Invoke(-1, "take", ["5"]);

        Assert.Equal((-1, null, remote), (root.__ref, root.__type, root.Context.RemotePlatform));
        Assert.Equal(5, taken);
        Assert.Throws<InvalidCastException>(facade.GetRemotePresetObject<IComparable>);
        Assert.Throws<ArgumentException>(() => facade.BaseSettings(Maps, FromRemote, _ => null));
    }

    [Fact]
    public void The_registry_makes_proxies_with_the_interfaces_type_arguments()
    {
        // The map holds only the open pair ISink<> and SinkProxy<>, so asking for ISink<Order> has
        // to close the proxy type with Order.
        var registry = (ProxyTypeStorage)NewContext().Storage;

        registry.Get(out ISink<Order>? sink);

        Assert.IsType<SinkProxy<Order>>(sink);
        Assert.IsType<ServiceProxy>(registry.Get<IService>());
        Assert.Throws<KeyNotFoundException>(registry.Get<IComparable>);
        // The receiver is null, yet the call reaches a check with its own message, so this GetType
        // is an extension method; an instance call would end in a NullReferenceException.
        var error = Assert.Throws<InvalidOperationException>(() => default(IProxyTypeStorage).GetType(typeof(int)));
        Assert.Equal("proxyTypeStorage != null", error.Message);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_collected_proxy_releases_its_number_and_a_failure_there_is_only_logged(bool fails, int errors)
    {
        using var engine = new TestEngine();
        var remote = new FakeRemote { FailsToRelease = fails };

        DropProxies(NewContext(remote));
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // Only 7 is released. The proxy numbered 8 was built by hand and never bound to a context,
        // so it has no remote to tell.
        Assert.Equal([7], remote.Released);
        Assert.Equal(errors, engine.Logged.Count);
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "[info] null|[warning] w|[error] e|[exception] System.IO.IOException: x|[error] a")]
    public void The_logger_writes_in_development_builds_only(bool isDevelopment, string expected)
    {
        using var engine = new TestEngine(settings => settings with { IsDevelopment = isDevelopment });

        ZorvoLogger.Log(null);
        ZorvoLogger.LogWarning("w");
        ZorvoLogger.LogError("e");
        ZorvoLogger.LogException(new IOException("x"));
        ZorvoLogger.LogAssertion("a");

        Assert.Equal(expected, string.Join('|', engine.Logged));
    }

    [Fact]
    public void Type_metadata_reaches_public_instance_and_static_members_only()
    {
        var (helper, type, proxy) = (TypeMetadataHelper.Instance, typeof(ServiceProxy), new ServiceProxy());

        // The callback is given the field's declared type and returns the value to store, here 7
        // because __ref is a long.
        helper.SetFieldValue(type, proxy, "__ref", fieldType => fieldType == typeof(long) ? 7L : null);

        Assert.Equal((7L, typeof(long)), (helper.GetFieldValue(type, proxy, "__ref", out var fieldType), fieldType));
        Assert.Equal("engine", helper.GetFieldValue(typeof(GlobalDefine), null, "TYPE_ENGINE", out _));
        Assert.True(helper.TryGetMethod(typeof(Math), "Abs", out var method) && method.Name == "Abs");
        Assert.False(helper.TryGetMethod(type, "Finalize", out _));
        Assert.False(helper.TryGetFieldValue(type, proxy, "_crossContext", out _));
        Assert.Equal(
            "type: System.String,fieldName: x",
            Assert.Throws<MissingFieldException>(() => helper.GetFieldValue(typeof(string), "", "x", out _)).Message);
        Assert.StartsWith(
            "type: System.String,fieldName: x,objGetter: System.Func",
            Assert.Throws<MissingFieldException>(() => helper.SetFieldValue(typeof(string), "", "x", _ => 1)).Message);
    }

    /// <summary>
    /// Kept out of line so that no reference to the proxies lingers in the caller's frame, where it
    /// could keep them alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void DropProxies(CrossContext context)
    {
        context.Converter.StringToValue(typeof(IService), """{"__ref":7}""");
        _ = new ServiceProxy { __ref = 8 };
    }
}
