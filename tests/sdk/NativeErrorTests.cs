/*
 * Checks how a native error text becomes a NativeEx: thrown from a direct call, raised by an
 * await, or parsed by CreateNativeEx alone. Readable JSON fills the fields it has a value for. A
 * text that cannot be read gives the unknown-error message and keeps the cause as InnerException.
 */
namespace Vessra.Tests;

public sealed class NativeErrorTests
{
    private const string Unknown = "NativeEx 未知错误";

    [Fact]
    public void An_error_reply_is_thrown_and_a_failed_result_reaches_the_await() => FreshStatics.Run(() =>
    {
        const string Error = """{"code":3,"message":"m","sub_code":4,"sub_message":"s","trace_id":"t"}""";
        using var native = new ScriptedSdk();
        var login = SDK.GetService<ILoginService>();

        // Both a result and an error text are given; the error decides, and the call throws.
        native.Reply("ignored", Error);
        var thrown = Assert.Throws<NativeEx>(login.Logout);
        var pending = login.Login().AsTask();
        native.Deliver(0, "onError", Error);
        var awaited = Assert.Throws<NativeEx>(() => native.Engine.Finish(pending));

        // NativeEx has a Message of its own beside the one of Exception, so the tuple reads both,
        // the last through a cast.
        Assert.All([thrown, awaited], error => Assert.Equal(
            (3, "m", 4, "s", "t", "m"),
            (error.Code, error.Message, error.SubCode, error.SubMsg, error.TraceId, ((Exception)error).Message)));
    });

    [Fact]
    public void A_result_that_fails_without_a_text_is_no_success() => FreshStatics.Run(() =>
    {
        using var native = new ScriptedSdk();
        var pending = SDK.GetService<ILoginService>().Login().AsTask();

        // A null error text makes no NativeEx, yet the task must still fail; otherwise the await
        // would hang or look like a success.
        native.Deliver(0, "onError", [null]);

        Assert.Throws<InvalidOperationException>(() => native.Engine.Finish(pending));
    });

    /// <summary>
    /// The null code leaves Code at 0 and "more" is ignored; an empty object leaves Message null.
    /// Neither counts as unreadable, so InnerException stays null.
    /// </summary>
    [Theory]
    [InlineData("""{"code":null,"message":"m","more":1}""", "m")]
    [InlineData("{}", null)]
    public void Null_missing_and_unknown_keys_are_skipped(string text, string? message)
    {
        var error = NativeEx.CreateNativeEx(text);

        Assert.Equal((0, message, null), (error.Code, error.Message, error.InnerException));
    }

    /// <summary>
    /// Four ways to be unreadable: no JSON, a JSON null, no text at all, and a code that is not a
    /// number.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("")]
    [InlineData("""{"code":"high"}""")]
    public void An_unreadable_text_is_an_unknown_error_that_keeps_the_reason(string text)
    {
        var error = NativeEx.CreateNativeEx(text);

        Assert.Equal((Unknown, Unknown), (error.Message, ((Exception)error).Message));
        Assert.NotNull(error.InnerException);
    }

    [Fact]
    public void Errors_made_on_the_engine_side_have_their_fixed_texts()
    {
        // Without a text the class's own Message is null, while the inherited one falls back to
        // the unknown-error text.
        Assert.Equal((null, Unknown), (new NativeEx().Message, ((Exception)new NativeEx()).Message));
        Assert.Equal("order: ToSingleObject, info: x", new ConvertEx(ConvertEx.Order.ToSingleObject, "x").Message);
        Assert.Equal("ToArrayString", new ConvertEx(ConvertEx.Order.ToArrayString, new FormatException()).Message);
    }
}
