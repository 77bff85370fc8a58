/*
 * Runs calls, awaits and callbacks between C# proxies and a Java adapter, with a TestEngine
 * supplying the main thread. The constructor registers the proxy types, fetches the root object,
 * starts the leak watch and then asks the root for the service that the tests call. Callbacks from
 * Java wait until the engine steps, and so do releases of collected proxies. Dispose therefore
 * keeps collecting and stepping until no leak is left, which makes a leak fail any test here.
 */
using System.Runtime.CompilerServices;
using Pathra.Cross.Export;
using Pathra.Platform;
using Zorvo.Base.Api;

namespace Vessra.Tests;

/// <summary>The whole bridge on a real JVM. Every test also shows that it leaves no JNI reference behind.</summary>
public sealed class TransportTests : System.IDisposable
{
    private readonly JavaAdapter _java = new();
    private readonly TestEngine _engine;
    private readonly IProbe _root;
    private readonly IProbe _probe;

    public TransportTests()
    {
        _engine = new TestEngine(settings => settings with { Java = _java.Bridge });
        // Maps the callback names used on the Java side to the method names of the C# awaiter.
        Dictionary<string, string> aliases = new() { ["onSuccess"] = "OnSuccess", ["onError"] = "OnError" };
        var facade = AndroidRemotePlatform.Create();
        // Native errors become an IOException that holds their raw text, so the tests can tell
        // them from a JavaException.
        facade.BaseSettings(
            [
                new ProxyMap(typeof(IProbe), typeof(Probe), aliases),
                new ProxyMap(typeof(IAwaitable<>), typeof(NativeAwaitable<>), aliases),
                new ProxyMap(typeof(IAwaiter<>), typeof(object), aliases),
            ],
            _ => new Dictionary<Type, Func<Type, string, object?>>
            {
                [typeof(Exception)] = (_, text) => new IOException(text),
            },
            _ => null);
        _root = facade.GetRemotePresetObject<IProbe>();
        // The watch begins after the set-up and the root are in place, and before the first call
        // made through the root.
        _java.WatchForLeaks();
        _probe = _root.Call<IProbe, string>("findDefaultService", "Probe");
    }

    private delegate void Counted(int number);

    public void Dispose()
    {
        // The engine is disposed before the adapter it uses, and both are disposed even if the
        // wait below fails.
        using (_java)
        using (_engine)
        {
            // Native awaitables hold texts until their proxies are collected, and a Java thread may still run.
            _engine.StepUntil(() =>
            {
                Collect();
                return _java.Leaks == 0;
            });
        }
    }

    [Fact]
    public void A_call_gives_its_reply_its_native_error_or_its_Java_exception()
    {
        // The text combines a surrogate pair, a NUL, a quotation mark and a character outside
        // ASCII.
        Assert.Equal("😀\0\"漢", _probe.Call<string, string>("echo", "😀\0\"漢"));
        Assert.Equal(
            """{"code":7,"message":"refused"}""",
            Assert.Throws<IOException>(() => _probe.Call<int, int>("refuse", 0)).Message);
        Assert.Equal(
            "java.lang.IllegalStateException: crashed Caused by: java.lang.ArithmeticException: the cause",
            Assert.Throws<JavaException>(() => _probe.Call<int, int>("crash", 0)).Message);
        // An ordinary call after both failures shows that neither left the bridge in a bad state.
        Assert.Equal(-5, _probe.Call<int, int>("echo", -5));
    }

    [Fact]
    public void Awaited_calls_complete_once_each_while_other_threads_call()
    {
        async Task AwaitMany()
        {
            for (var i = 0; i < 200; i++)
            {
                Assert.Equal(i, await _probe.Call<IAwaitable<int>, int>("echoLater", i));
            }

            var refused = _probe.Call<IAwaitable<int>, int>("refuseLater", 0);
            await Assert.ThrowsAsync<IOException>(async () => await refused);
        }

        void CallMany(int thread)
        {
            // Each thread takes every fourth number: thread 1 sends 1, 5, 9 and so on. No number
            // is sent twice, so a reply that reached the wrong thread would show.
            for (var i = thread; i < 8_000; i += 4)
            {
                Assert.Equal(i, _probe.Call<int, int>("echo", i));
            }
        }

        var others = Enumerable.Range(0, 4).Select(thread => Task.Run(() => CallMany(thread)));
        // Spreading the lazy query starts the four threads' work before AwaitMany makes its first
        // call. Finish then supplies the frames that the awaits need.
        _engine.Finish(Task.WhenAll([.. others, AwaitMany()]));

        Assert.Empty(_engine.Logged);
    }

    [Fact]
    public void Callbacks_from_a_Java_thread_arrive_in_order_on_the_main_thread_and_are_then_released()
    {
        List<(int Number, int Thread)> calls = [];
        var listener = HandOverCounter(calls);
        // Nothing has arrived yet, because callbacks are delivered only while the engine steps.
        Assert.Empty(calls);

        _engine.StepUntil(() => calls.Count == 1000);

        // Comparing number and thread together checks the order and the main thread at once.
        Assert.Equal(Enumerable.Range(0, 1000).Select(number => (number, Environment.CurrentManagedThreadId)), calls);
        // The weak reference dies only when the bridge has let go of the delegate too, which can
        // take further frames.
        _engine.StepUntil(() =>
        {
            GC.Collect();
            return !listener.IsAlive;
        });
    }

    [Fact]
    public void Each_bad_message_costs_one_error_and_the_next_is_handled_in_the_same_frame()
    {
        List<int> numbers = [];
        _probe.Call<object, Counted>("misbehave", numbers.Add);

        _engine.Step();

        // An entry such as "System.FormatException: ..." splits into "System" and
        // "FormatException", so index 1 is the type's bare name.
        Assert.Equal(
            ["NullReferenceException", "MissingMethodException", "Exception", "FormatException"],
            _engine.Texts(LogLevel.Error).Select(text => text.Split('.', ':')[1]));
        // The valid message behind the four bad ones was handled by the same single step.
        Assert.Equal([0], numbers);
    }

    [Fact]
    public void A_native_object_is_released_in_the_frame_after_its_proxy_is_collected()
    {
        var proxies = FindProbes(100);
        Collect();
        // The 100 proxies and _probe are held. The collection just before must not release any of
        // them.
        Assert.Equal(101, _java.HeldObjects);

        // Clearing the array drops the last references to the proxies, and only _probe remains
        // held.
        Array.Clear(proxies);
        Collect();

        Assert.Equal(1, _java.HeldObjects);
        Assert.Empty(_engine.Logged);
    }

    [Fact]
    public void A_frame_with_an_empty_Java_queue_allocates_nothing()
    {
        // Finishes releases left over from the set-up, which would otherwise fall into the
        // measured frames.
        Collect();
        Assert.Equal(0, _engine.BytesAllocatedByFrames());
    }

    /// <summary>
    /// Kept out of line so that no local of the calling test holds the delegate, which would keep
    /// the weak reference alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference HandOverCounter(List<(int, int)> calls)
    {
        Counted listener = number => calls.Add((number, Environment.CurrentManagedThreadId));
        _probe.Call("count", listener, 1000);
        return new WeakReference(listener);
    }

    /// <summary>
    /// Kept out of line so that no temporary in the calling test keeps a proxy alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private IProbe[] FindProbes(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => _root.Call<IProbe, string>("findDefaultService", "Probe"))];

    /// <summary>
    /// The order matters: the collection finds dead proxies, their finalizers run, and the step
    /// then carries out the releases.
    /// </summary>
    private void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        _engine.Step();
    }
}
