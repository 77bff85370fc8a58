/*
 * Runs the services with DesktopSdk as the native side, from a single payment to the release of
 * all references. Start plugs it into a TestEngine, and Finish and StepUntil run the engine until
 * the awaited work is done. A failed result comes out of Finish as a NativeEx.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Vessra.Sample;

namespace Vessra.Tests;

public sealed class DesktopSdkTests
{
    [Fact]
    public void A_payment_is_awaited_to_a_sandbox_order_or_to_its_error() => FreshStatics.Run(() =>
    {
        using var engine = Start(new DesktopSdk());

        Assert.Null(engine.Finish(SDK.GetService<IPackageService>().InitializeSDK().AsTask()));
        var order = engine.Finish(Services.Buy("gems", "礼物"));
        var error = Assert.Throws<NativeEx>(() => engine.Finish(Services.Buy("", "")));

        Assert.Equal(
            (true, "sandbox-1", "gems", "礼物"), (order.IsSandBoxPay, order.OrderId, order.ProductId, order.Payload));
        Assert.Equal((2, "The product has no id."), (error.Code, error.Message));
        Assert.Empty(engine.Logged);
    });

    [Fact]
    public void A_listener_hears_the_guest_come_and_go_until_it_is_withdrawn() => FreshStatics.Run(() =>
    {
        using var engine = Start(new DesktopSdk());
        var listener = new Listener();
        var login = SDK.GetService<ILoginService>();
        var withdraw = login.RegisterUserStateListener(listener);

        var user = engine.Finish(login.Login().AsTask());
        login.Logout();
        // A second logout in a row is not reported, so Heard has one "logout 0". The login after
        // withdraw() is missing from it too.
        login.Logout();
        withdraw();
        engine.Finish(login.Login().AsTask());

        Assert.Equal((true, "guest"), (user.IsTourist, user.UID));
        Assert.Equal(["login guest", "logout 0"], listener.Heard);
        Assert.Empty(engine.Logged);
    });

    [Fact]
    public void Every_service_is_found_and_what_a_desktop_cannot_do_is_an_error() => FreshStatics.Run(() =>
    {
        using var engine = Start(new DesktopSdk());

        Assert.All(Services.All, service => Assert.NotNull(Services.Get(service)));
        Assert.Equal(RuntimeInformation.OSDescription, SDK.GetService<IDeviceService>("any").GetDeviceOs());
        Assert.Equal(
            "AdService.show is not available on the desktop.",
            Assert.Throws<NativeEx>(SDK.GetService<IAdService>().Show).Message);
        Assert.Throws<NativeEx>(SDK.GetService<IDeviceService>().HideBar);
    });

    [Fact]
    public void After_many_calls_neither_side_holds_a_reference() => FreshStatics.Run(() =>
    {
        var desktop = new DesktopSdk();
        using var engine = Start(desktop);

        // Done in a method of its own so that no temporary here keeps a proxy reachable.
        // Collecting then drops the proxies, and the frame after it passes their releases on, so
        // the order of these three calls matters.
        UseEveryKindOfReference(engine);
        Services.CollectProxies();
        engine.Step();

        Assert.Equal((0, 0), (desktop.Unreleased, Services.EngineObjectsHeld()));
        Assert.Empty(engine.Logged);
    });

    private static TestEngine Start(DesktopSdk desktop) => new(settings => settings with { Java = desktop });

    /// <summary>
    /// Inlining would move the temporaries into the caller's frame, where they could outlive the
    /// collection and keep the counts above zero.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void UseEveryKindOfReference(TestEngine engine)
    {
        // Even numbers buy gems and odd ones have no product id, so 250 payments succeed and 250
        // fail. Both outcomes must free their references.
        var payments = Enumerable.Range(0, 500).Select(i => Services.Buy(i % 2 == 0 ? "gems" : "", "")).ToArray();
        SDK.GetService<ILoginService>().RegisterUserStateListener(new Listener())();
        Assert.Throws<NativeEx>(() => SDK.GetService<IObbService>().DownloadObb(_ => { }, (_, _) => { }));
        // The 500 payments hold one awaiter each, the listener is one and DownloadObb's callbacks
        // are two: 503. The withdrawn listener and the callbacks of the failed download still
        // count here, before a frame has run.
        Assert.Equal(503, Services.EngineObjectsHeld());

        engine.StepUntil(() => payments.All(payment => payment.IsCompleted));
    }
}
