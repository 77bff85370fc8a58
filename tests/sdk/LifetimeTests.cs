/*
 * Calls seven kinds of proxy that nothing but the running call refers to, forces a collection from
 * inside the native call, and checks that the native reference is released once, and only
 * afterwards.
 */
namespace Vessra.Tests;

public sealed class LifetimeTests
{
    [Fact]
    public void A_proxy_that_nothing_else_holds_is_released_after_its_call_and_not_during_it() => FreshStatics.Run(() =>
    {
        using var native = new ScriptedSdk();
        Action[] calls =
        [
            () => Services.Native<ICafe>(0).Show(),
            () => Services.Native<IDeviceService>(1).IsMuted(),
            () => Services.Native<IAwaitable<int>>(2).Await(null!),
            () => Services.Native<IAwaiter<int>>(3).OnSuccess(1),
            () => Services.Native<Zorvo.Base.Api.IDisposable>(4).Cancel(),
            () => Services.Native<Action<int>>(5)(1),
            () => Services.Native<Func<int>>(6)(),
        ];
        // Collecting must come first, because the frame that follows carries out the release.
        void ReleaseWhatIsDropped()
        {
            Services.CollectProxies();
            native.Engine.Step();
        }

        // The index doubles as the native id written in each lambda, so the two must stay in step.
        foreach (var (id, call) in calls.Index())
        {
            native.DuringCall = () =>
            {
                ReleaseWhatIsDropped();
                Assert.Equal(0, native.ReleasesOf(id));
            };
            native.Reply([null]);
            call();
            ReleaseWhatIsDropped();
            Assert.Equal(1, native.ReleasesOf(id));
        }
    });
}
