/*
 * Checks how SDK.GetService turns an interface type into a call on the root object, which has id
 * -1. A type that is no service fails at once. Otherwise the lookup is sent, and traced in
 * development mode, and its reply becomes a proxy, null or a NativeEx.
 */
using Quarnet.ZorvoSDK.Services.PresetObject;

namespace Vessra.Tests;

public sealed class LookupTests
{
    [Fact]
    public void Each_lookup_asks_the_one_root_object_again() => FreshStatics.Run(() =>
    {
        using var native = new ScriptedSdk(isDevelopment: true);

        // Both replies name object 7, yet each lookup gives a new proxy; nothing is kept per type.
        Assert.NotSame(SDK.GetService<IUpdateServcie>(), SDK.GetService<IUpdateServcie>("x"));
        native.Reply([null]);
        Assert.Null(SDK.GetService<ICafe>());

        // The manager is the same object both times, and asking for it adds nothing to the calls
        // compared below.
        Assert.Same(SDK.GetServiceManager(), SDK.GetServiceManager());
        Assert.Equal(
            [
                """-1.findDefaultService("UpdateServcie")""",
                """-1.findService("UpdateServcie", "x")""",
                """-1.findDefaultService("Cafe")""",
            ],
            native.TakeCalls());
        native.Reply(null, """{"message":"refused","token":"secret"}""");
        Assert.Throws<NativeEx>(SDK.GetService<ICafe>);
        // Superset allows further log entries. The token's value is masked in the trace of the
        // reply, while the message stays readable.
        Assert.Superset(
            new HashSet<string>
            {
                "GetService __ref = -1, apiName = UpdateServcie",
                "GetService __ref = -1, apiName = UpdateServcie, extra = x",
                """fromRemoteConvertDic s = {"message":"refused","token":"***"}""",
            },
            native.Engine.Logged.Select(entry => entry.Text).ToHashSet());
    });

    [Fact]
    public void A_type_that_is_no_service_fails_before_any_trace_or_call() => FreshStatics.Run(() =>
    {
        using var native = new ScriptedSdk(isDevelopment: true);

        Assert.Equal(
            "type:Quarnet.ZorvoSDK.Services.IPushListener not found!",
            Assert.Throws<KeyNotFoundException>(SDK.GetService<IPushListener>).Message);
        // IServiceManager belongs to the SDK but cannot be looked up as a service, so it fails
        // like a listener type, even with an extra name.
        Assert.Throws<KeyNotFoundException>(() => SDK.GetService<IServiceManager>("x"));

        Assert.Empty(native.TakeCalls());
        Assert.Empty(native.Engine.Logged);
    });

    [Fact]
    public void A_start_that_failed_is_tried_again() => FreshStatics.Run(() =>
    {
        // With its default settings the first engine cannot start the SDK. It is disposed before
        // the second begins, within the same run, so the test passes only if the failure is not
        // remembered.
        using (new TestEngine())
        {
            Assert.Throws<NotSupportedException>(SDK.GetService<ICafe>);
        }

        using var native = new ScriptedSdk();
        Assert.NotNull(SDK.GetService<ICafe>());
    });

    [Fact]
    public void The_odd_native_names_are_sent_as_they_are() => FreshStatics.Run(() =>
    {
        using var native = new ScriptedSdk();
        var (device, udp) = (SDK.GetService<IDeviceService>(), SDK.GetService<IUDPService>());
        native.TakeCalls();

        device.CheckIOSPermissionGranted("camera");
        udp.Connect("c1", "host", 80, 5);

        // Most names only have their first letter lowered. The permission method has its own
        // spelling, and the UDP service, whose method table is empty, sends the C# name unchanged.
        Assert.Equal(
            ["""7.checkiOSPermissionGranted("camera")""", """7.Connect("c1", "host", 80, 5)"""], native.TakeCalls());
        Assert.Empty(AheadSetting.ServiceMap.Single(map => map.ApiType == typeof(IUDPService)).MethodsDic);
        // The fixed counts make an added or lost table entry fail here.
        Assert.Equal((51, 3), (AheadSetting.ServiceMap.Count, AheadSetting.BaseProxyTypes.Count));
    });
}
