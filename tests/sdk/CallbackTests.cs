/*
 * Checks calls that cross between engine code and the native side through delegates, listeners and
 * awaiters, with a ScriptedSdk playing the native side. An engine object gets its id when it is
 * handed over, counting from 0 in each test, so Deliver(0, ...) reaches the first one and
 * Deliver(1, ...) the second. Calls the other way go to ids picked by the test, such as 8 or 9,
 * and show up in TakeCalls. Each native call uses up one queued reply, so a reply must be queued
 * after the calls that are not meant to get it.
 */
using IDisposable = Zorvo.Base.Api.IDisposable;

namespace Vessra.Tests;

public sealed class CallbackTests
{
    [Fact]
    public void Actions_of_every_arity_are_called_with_their_arguments_in_order() => FreshStatics.Run(() =>
    {
        using var native = new ScriptedSdk();
        var heard = new List<string>();

        string[] texts =
        [
            Services.ToText<Action>(() => heard.Add("")),
            Services.ToText<Action<int>>(a => heard.Add($"{a}")),
            Services.ToText<Action<int, int>>((a, b) => heard.Add($"{a}{b}")),
            Services.ToText<Action<int, int, int>>((a, b, c) => heard.Add($"{a}{b}{c}")),
            Services.ToText<Action<int, int, int, string>>((a, b, c, d) => heard.Add($"{a}{b}{c}{d}")),
        ];
        // The five hand-overs above took ids 0 to 4. All get the same four texts and use only as
        // many as they have parameters: id 2 reads 1 and 2 and adds "12", and the surplus is
        // ignored.
        for (var id = 0; id < 5; id++)
        {
            native.Deliver(id, "call", "1", "2", "3", "\"d\"");
        }

        Assert.Equal("""{"__ref":4,"__type":"engine"}""", texts[4]);
        Assert.Equal(["", "1", "12", "123", "123d"], heard);
    });

    [Fact]
    public void Native_callables_of_every_arity_send_their_arguments_in_order() => FreshStatics.Run(() =>
    {
        using var native = new ScriptedSdk();
        string[] calls = ["9.call()", "9.call(1)", "9.call(1, 2)", "9.call(1, 2, 3)", """9.call(1, 2, 3, "d")"""];

        Services.Native<Action>(9)();
        Services.Native<Action<int>>(9)(1);
        Services.Native<Action<int, int>>(9)(1, 2);
        Services.Native<Action<int, int, int>>(9)(1, 2, 3);
        Services.Native<Action<int, int, int, string>>(9)(1, 2, 3, "d");
        Assert.Equal(calls, native.TakeCalls());

        // Queued only now, because the five void calls above would have used these replies up. The
        // lambda is needed since Reply takes a params array and so does not match Action<string>.
        Array.ForEach(["10", "11", "12", "13", "14"], result => native.Reply(result));
        long[] results =
        [
            Services.Native<Func<long>>(9)(),
            Services.Native<Func<int, long>>(9)(1),
            Services.Native<Func<int, int, long>>(9)(1, 2),
            Services.Native<Func<int, int, int, long>>(9)(1, 2, 3),
            Services.Native<Func<int, int, int, string, long>>(9)(1, 2, 3, "d"),
        ];
        Assert.Equal(calls, native.TakeCalls());
        Assert.Equal([10, 11, 12, 13, 14], results);
    });

    [Fact]
    public void A_boxed_truth_is_true_for_one_exact_text() => FreshStatics.Run(() =>
    {
        using var native = new ScriptedSdk();
        var heard = new List<bool?>();
        SDK.GetService<IUtilityService>().GotoURL("u", opened => heard.Add(opened?.Value));

        // The brackets wrap a null text in an array of one. Only the exact text "true" gives true;
        // "True" and "1" give false, and a null text gives a null box, not a false one.
        Array.ForEach(["true", "True", "1", "false", "", null], text => native.Deliver(0, "call", [text]));

        Assert.Equal([true, false, false, false, false, null], heard);
        // A box is written as an object with a Value key, though the callback above reads the same
        // type from a bare true.
        Assert.Equal("""{"Value":true}""", Services.ToText<CrossBool>(true));
        Assert.Equal(["yes", "no"], new CrossBool[] { true, false }.Select(boxed => boxed ? "yes" : "no"));
    });

    [Fact]
    public void A_missing_action_is_handed_over_and_costs_one_error_when_called() => FreshStatics.Run(() =>
    {
        using var native = new ScriptedSdk();
        SDK.GetService<IDeviceService>().GetAaid(null!);

        // The null action was still given id 0. Calling it raises an exception that is logged and
        // does not come out of Step, so the test reaches its assertion.
        native.Deliver(0, "call", "\"id\"");

        Assert.Contains(nameof(NullReferenceException), Assert.Single(native.Engine.Logged).Text);
    });

    [Fact]
    public void Listeners_are_called_by_their_own_method_names() => FreshStatics.Run(() =>
    {
        using var native = new ScriptedSdk();
        var listener = new Listener();
        // One listener handed over three times gets three ids, 0 to 2, so each registration is
        // addressed on its own.
        SDK.GetService<ILoginService>().RegisterUserStateListener(listener);
        SDK.GetService<IPushService>().RegisterPushListener(listener);
        var views = SDK.GetService<IWebViewService>();
        // Queued after the three lookups, which would otherwise take it, so that LoadData gets it.
        native.Reply("1");
        views.LoadData("{}", listener);

        native.Deliver(0, "onLogin", """{"uid":"u1"}""");
        native.Deliver(0, "onLogout", "2");
        native.Deliver(1, "onConnect");
        native.Deliver(1, "onRespond", "\"hi\"");
        native.Deliver(1, "onDisconnect");
        native.Deliver(2, "loadFinish", "200");

        Assert.Equal(["login u1", "logout 2", "connect", "respond hi", "disconnect", "loaded 200"], listener.Heard);
    });

    [Fact]
    public void The_progress_function_asks_the_native_side_on_each_call() => FreshStatics.Run(() =>
    {
        using var native = new ScriptedSdk();
        Func<DownloadProgress> progress = null!;
        SDK.GetService<INetService>().Download(new DownloadInfo(), function => progress = function);
        native.TakeCalls();

        native.Deliver(0, "call", """{"__ref":9,"__type":"remotePlatform"}""");
        native.Reply("""{"current":1,"total":4}""");
        native.Reply("""{"current":3,"total":5}""");
        native.Reply(null, """{"code":404}""");

        // Reading two properties calls the function twice: Current comes from the first reply (1
        // of 4) and Total from the second (3 of 5). A remembered progress would give (1, 4). The
        // third call gets an error text and throws.
        Assert.Equal((1, 5), (progress().Current, progress().Total));
        Assert.Equal(404, Assert.Throws<NativeEx>(() => progress()).Code);
        Assert.Equal(["9.call()", "9.call()", "9.call()"], native.TakeCalls());
    });

    [Fact]
    public void A_native_result_hands_over_its_cancellation_handle() => FreshStatics.Run(() =>
    {
        using var native = new ScriptedSdk();
        IDisposable handle = null!;
        Services.Native<IAwaitable<int>>(8).Await(Awaiter.Create<int>(_ => { }, _ => { }, given => handle = given));

        native.Deliver(0, "onSubscribe", """{"__ref":9}""");
        handle.Cancel();
        // Queued after Cancel, which would have consumed it and left IsCanceled with the default
        // object reply.
        native.Reply("true");

        Assert.True(handle.IsCanceled());
        Assert.Equal(
            ["""8.await({"__ref":0,"__type":"engine"})""", "9.cancel()", "9.isCanceled()"], native.TakeCalls());
    });

    [Fact]
    public void Engine_code_completes_a_native_awaiter() => FreshStatics.Run(() =>
    {
        using var native = new ScriptedSdk();
        var awaiter = Services.Native<IAwaiter<double>>(8);

        // The proxy for native object 9 is handed over as a new engine object with id 0, not as 9.
        // The cancel delivered to 0 then passes through the proxy and goes out as 9.cancel().
        awaiter.OnSubscribe(Services.Native<IDisposable>(9));
        native.Deliver(0, "cancel");
        awaiter.OnSuccess(1.5);
        // Record.Exception returns an exception that was really thrown, so it carries a stack
        // trace. The explicit void picks the Action overload; a plain throwing lambda would fit
        // several.
        awaiter.OnError(Record.Exception(void () => throw new NativeEx("m")));

        var calls = native.TakeCalls();
        Assert.Equal(
            ["""8.onSubscribe({"__ref":0,"__type":"engine"})""", "9.cancel()", "8.onSuccess(1.5)"], calls[..3]);
        // Only the message is matched; the other keys of the error text are left open.
        Assert.Matches("""^8.onError\({.*"Message":"m".*}\)$""", calls[3]);
    });
}
