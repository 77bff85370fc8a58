/*
 * Makes payments over a Java side reached through JavaAdapter.Bridge, and checks orders, error
 * codes and that both sides let go of their references afterwards.
 */
namespace Vessra.Tests;

public sealed class RealJvmTests
{
    [Fact]
    public void A_payment_is_awaited_to_its_order_or_to_its_error() => FreshStatics.Run(() =>
    {
        using var java = new JavaAdapter();
        using var engine = new TestEngine(settings => settings with { Java = java.Bridge });

        // The emoji takes two UTF-16 units, so a faulty text conversion in either direction would
        // change the payload.
        var order = engine.Finish(Services.Buy("gems", "礼物 😀"));
        var error = Assert.Throws<NativeEx>(() => engine.Finish(Services.Buy("gold", "")));

        Assert.Equal(("gems", 0.99f, "礼物 😀"), (order.ProductId, order.PayAmount, order.Payload));
        Assert.Equal((402, "not for sale"), (error.Code, error.Message));
        Assert.Equal(404, Assert.Throws<NativeEx>(SDK.GetService<ICafe>).Code);
        Assert.Empty(engine.Logged);
    });

    [Fact]
    public void After_many_awaited_calls_neither_side_holds_a_reference() => FreshStatics.Run(() =>
    {
        using var java = new JavaAdapter();
        using var engine = new TestEngine(settings => settings with { Java = java.Bridge });
        // Starts the SDK before the watch begins, so that objects made at start-up are not mixed
        // with those of the payments.
        SDK.GetServiceManager();
        java.WatchForLeaks();

        var payments = Enumerable.Range(0, 2000).Select(i => Services.Buy("gems", $"{i}")).ToArray();
        // Before a frame runs, each payment accounts for two Java objects and one engine object:
        // 2000 × 2 = 4000.
        Assert.Equal((4000, 2000), (java.HeldObjects, Services.EngineObjectsHeld()));
        engine.StepUntil(() => Services.EngineObjectsHeld() == 0);
        Services.CollectProxies();
        engine.Step();

        Assert.All(payments, (payment, i) => Assert.Equal($"{i}", engine.Finish(payment).Payload));
        Assert.Equal(0, java.HeldObjects);
        // Leaks may take further frames to reach zero, whereas HeldObjects must already be zero
        // after the single step above.
        engine.StepUntil(() => java.Leaks == 0);
        Assert.Empty(engine.Logged);
    });
}
