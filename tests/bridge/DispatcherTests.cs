/*
 * Checks the local side of the bridge: objects are registered in the reference table under a
 * declared type, then called by number and method name as the remote would do. Argument texts are
 * converted to the parameter types and the result is converted back to text. A method is reached
 * through an alias from the proxy maps, through reflection on its own name or, for delegates,
 * through the name "call". The route taken decides how a failure surfaces.
 */
using System.Reflection;
using static Vessra.Tests.Samples;

namespace Vessra.Tests;

public sealed class DispatcherTests
{
    private readonly CrossContext _context = NewContext();

    private IReferenceManager Table => _context.ReferenceManager;

    [Fact]
    public void Numbers_are_never_reused_and_a_released_one_is_not_found()
    {
        // Equal objects are not merged; the same text is registered twice and gets two numbers.
        Assert.Equal((0, 1), (Table.Ref(typeof(string), "a"), Table.Ref(typeof(string), "a")));

        // Releasing 0 twice and the unknown 99 is harmless, and the next number is 2 rather than
        // the freed 0. Reuse would let a stale remote reference reach another object.
        Array.ForEach([0L, 0L, 99L], _context.LocalPlatform.UnRef);

        Assert.Equal(2, Table.Ref(typeof(string), "b"));
        Assert.Equal("a", Table.Get(1).Value);
        Assert.Equal("objRef: 0 not found!", Assert.Throws<Exception>(() => Call(0, "ToString")).Message);
    }

    [Fact]
    public void Threads_that_register_at_once_each_keep_their_own_object()
    {
        var numbers = new long[50_000];

        // Item i is stored under whatever number it drew. Reading back through these numbers must
        // give 0 to 49,999 in order, so a lost or doubled number breaks the equality.
        Parallel.For(0, numbers.Length, i => numbers[i] = Table.Ref(typeof(int), i));

        Assert.Equal(Enumerable.Range(0, numbers.Length), numbers.Select(number => (int)Table.Get(number).Value!));
    }

    [Fact]
    public void A_method_is_found_by_alias_by_its_own_name_or_as_a_delegates_call()
    {
        List<Order> orders = [];
        var sink = Table.Ref(typeof(ISink<Order>), new Sink<Order>(orders.Add));
        var callback = Table.Ref(typeof(Delegate), new Action<Order>(orders.Add));

        // A void method replies with neither result nor error.
        Assert.Equal((null, null), Call(sink, "take", """{"order_id":"alias","unknown":1}"""));
        Call(sink, "Take", """{"order_id":"name"}""");
        Call(callback, "call", """{"order_id":"delegate"}""");

        Assert.Equal(["alias", "name", "delegate"], orders.Select(order => order.Id));
    }

    [Fact]
    public void Texts_are_matched_to_parameters_and_the_result_is_converted()
    {
        var listener = Table.Ref(typeof(IService), new Listener());

        // Surplus texts are ignored, a null text becomes the parameter's default (2 - 0 is 2), and
        // a null array will do for a method without parameters. Too few texts fail. Self returns
        // an interface, so its result is registered as a new reference, 1 after the listener's 0.
        Assert.Equal(("-1", null), Call(listener, "Subtract", "2", "3", "ignored"));
        Assert.Equal(("2", null), Call(listener, "Subtract", "2", null));
        Assert.Equal(("""{"__ref":1,"__type":"engine"}""", null), Call(listener, "Self", null));
        Assert.Throws<IndexOutOfRangeException>(() => Call(listener, "Subtract", "2"));
        var wrapped = Assert.Throws<TargetInvocationException>(() => Call(listener, "Fail"));
        Assert.IsType<IOException>(wrapped.InnerException);
    }

    /// <summary>
    /// Lookup is case-sensitive and sees public methods only, and two overloads make the name
    /// ambiguous. Where something threw during the lookup, it is kept as the inner exception; the
    /// message names the registered interface, not the object's class.
    /// </summary>
    [Theory]
    [InlineData("subtract", true, null)]
    [InlineData("Hidden", true, null)]
    [InlineData("Overloaded", true, typeof(AmbiguousMatchException))]
    [InlineData("Subtract", false, typeof(NullReferenceException))]
    public void A_name_without_exactly_one_public_method_is_missing(string name, bool isPresent, Type? cause)
    {
        var listener = Table.Ref(typeof(IService), isPresent ? new Listener() : null);

        var error = Assert.Throws<MissingMethodException>(() => Call(listener, name, "1", "1"));

        Assert.Equal($"Type: Vessra.Tests.Samples+IService, Method:{name} expected", error.Message);
        Assert.Equal(cause, error.InnerException?.GetType());
    }

    /// <summary>
    /// An alias does not go through a reflected call, so the exception arrives bare, unlike Fail
    /// above, which comes inside a TargetInvocationException.
    /// </summary>
    [Fact]
    public void A_failure_behind_an_alias_is_not_wrapped() =>
        Assert.Throws<NullReferenceException>(() => Call(Table.Ref(typeof(ISink<int>), null), "take", "1"));

    /// <summary>
    /// A single literal null binds to the whole array, not to one null text; "2", null makes an
    /// array of two.
    /// </summary>
    private (string?, string?) Call(long objRef, string name, params string?[]? texts) =>
        _context.LocalPlatform.Invoke(objRef, name, texts);

    /// <summary>
    /// Holds Self apart from Listener so that an inherited method is called as well.
    /// </summary>
    internal class ListenerBase : IService
    {
        public IService Self() => this;
    }

    private sealed class Listener : ListenerBase
    {
        public static int Subtract(int from, int amount) => from - amount;

        public static void Fail() => throw new IOException();

        public static int Overloaded() => 0;

        public static int Overloaded(int number) => number;

        internal static int Hidden() => 0;
    }
}
