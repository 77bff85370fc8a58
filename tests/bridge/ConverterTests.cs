/*
 * Checks the converter of a context in both directions: ValueToString for what leaves,
 * StringToValue for what arrives. The declared type, not the runtime type, selects the form, so
 * cases pair each value or text with a type. xUnit builds a new instance for each test, so each
 * one gets its own context with reference numbers starting at 0. The constructor swaps the current
 * culture and Dispose puts the former one back.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Vessra.Tests.Samples;

namespace Vessra.Tests;

/// <summary>All under a culture with a decimal comma and a minus sign of its own, which Java can't read.</summary>
public sealed class ConverterTests : IDisposable
{
    private const string DateLike = "2024-05-06T07:08:09.000+02:00";

    /// <summary>
    /// Field initializers run before the constructor body, so this still captures the culture from
    /// before the swap.
    /// </summary>
    private readonly CultureInfo _outerCulture = CultureInfo.CurrentCulture;
    private readonly CrossContext _context = NewContext();

    /// <summary>
    /// A copy of the invariant culture with only the number signs altered. Formatting that followed
    /// it would turn -1.5 into "~1,5", so a conversion that forgets to ask for the invariant
    /// culture shows up at once.
    /// </summary>
    public ConverterTests() => CultureInfo.CurrentCulture = new CultureInfo("")
    {
        NumberFormat = new() { NegativeSign = "~", NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
    };

    /// <summary>
    /// A delegate type without a conversion entry of its own, unlike Action&lt;int&gt;, so it
    /// travels as a reference.
    /// </summary>
    private delegate void Callback();

    private IConverter Converter => _context.Converter;

    public void Dispose() => CultureInfo.CurrentCulture = _outerCulture;

    /// <summary>
    /// The same true is "True" when declared as bool but "true" when declared as object, which goes
    /// through JSON. Strings are quoted JSON while a char is the bare character, and enums leave as
    /// numbers, Friday as 5.
    /// </summary>
    [Fact]
    public void Values_leave_in_their_wire_forms()
    {
        (Type Type, object? Value, string Text)[] cases =
        [
            (typeof(int), -5, "-5"),
            (typeof(bool), true, "True"),
            (typeof(char), 'A', "A"),
            (typeof(float), -1.5f, "-1.5"),
            (typeof(double), 1234.25, "1234.25"),
            (typeof(long), long.MinValue, "-9223372036854775808"),
            (typeof(string), "a\"b\n😀", "\"a\\\"b\\n😀\""),
            (typeof(string), null, "null"),
            (typeof(object), true, "true"),
            (typeof(Order), new Order { Day = DayOfWeek.Friday }, """{"order_id":null,"Day":5}"""),
            (typeof(List<int>), new List<int> { 1, -2 }, "[1,-2]"),
            (typeof(Dictionary<string, object>), new Dictionary<string, object> { ["a"] = 0.5 }, """{"a":0.5}"""),
            (typeof(Action<int>), null, "null"),
        ];

        Assert.All(cases, test => Assert.Equal(test.Text, Converter.ValueToString((test.Type, test.Value))));
    }

    /// <summary>
    /// A char arrives as its numeric code, although it leaves as a character: "65" is 'A', and "-1"
    /// wraps around to the highest code, 0xffff. A null text gives the type's default, so int is 0
    /// and int? is null. For Exception it is null too, although the samples have an entry that
    /// would build an IOException from a text.
    /// </summary>
    [Theory]
    [InlineData(typeof(int), " -5 ", -5)]
    [InlineData(typeof(bool), " TRUE ", true)]
    [InlineData(typeof(char), "65", 'A')]
    [InlineData(typeof(char), "-1", '\uffff')]
    [InlineData(typeof(float), "1,000.5", 1000.5f)]
    [InlineData(typeof(double), "-1.5E3", -1500.0)]
    [InlineData(typeof(long), "-9223372036854775808", long.MinValue)]
    [InlineData(typeof(DayOfWeek), "5", DayOfWeek.Friday)]
    [InlineData(typeof(string), "\"a\\\"b\"", "a\"b")]
    [InlineData(typeof(string), "null", null)]
    [InlineData(typeof(int), null, 0)]
    [InlineData(typeof(int?), null, null)]
    [InlineData(typeof(string), null, null)]
    [InlineData(typeof(Exception), null, null)]
    [InlineData(typeof(IService), null, null)]
    public void Texts_arrive_as_their_declared_types(Type type, string? text, object? expected) =>
        Assert.Equal(expected, Converter.StringToValue(type, text));

    /// <summary>
    /// Preset's constructor would set Number to 7, but default(Preset) has 0, so the absent value
    /// must be zeroed memory and not a constructed instance.
    /// </summary>
    [Fact]
    public void An_absent_struct_is_all_defaults_whatever_its_constructor_sets() =>
        Assert.Equal(default(Preset), Converter.StringToValue(typeof(Preset), null));

    /// <summary>
    /// 2147483648 is one more than int.MaxValue. Strings must be exactly one JSON value: a bare
    /// word fails, and so does a second value after the first.
    /// </summary>
    [Theory]
    [InlineData(typeof(int), "1.0", typeof(FormatException))]
    [InlineData(typeof(int), "2147483648", typeof(OverflowException))]
    [InlineData(typeof(bool), "1", typeof(FormatException))]
    [InlineData(typeof(char), "A", typeof(FormatException))]
    [InlineData(typeof(string), "word", typeof(JsonReaderException))]
    [InlineData(typeof(string), "\"one\" \"two\"", typeof(JsonReaderException))]
    [InlineData(typeof(Order), "[]", typeof(JsonSerializationException))]
    public void A_text_that_does_not_fit_is_an_error(Type type, string text, Type error) =>
        Assert.Throws(error, () => Converter.StringToValue(type, text));

    [Fact]
    public void A_string_that_looks_like_a_date_stays_the_same_text()
    {
        // Json.NET by default turns ISO dates into DateTime wherever the target is untyped, which
        // would lose the offset's exact spelling. The text is therefore read as a plain string, as
        // an object inside a dictionary and as a token inside a JObject.
        const string Map = $$"""{"at":"{{DateLike}}"}""";

        Assert.Equal(DateLike, Read<string>($"\"{DateLike}\""));
        Assert.Equal(DateLike, Read<Dictionary<string, object>>(Map)["at"]);
        Assert.Equal(DateLike, ((JValue)Read<JObject>(Map)["at"]!).Value);
    }

    [Fact]
    public void The_games_own_JSON_defaults_do_not_reach_the_wire()
    {
        // These defaults are static and shared by the whole process, so they must be cleared even
        // when the assertion fails. If the converter picked them up, the array would be spread
        // over several lines.
        JsonConvert.DefaultSettings = () => new() { Formatting = Formatting.Indented };
        try
        {
            Assert.Equal("[1]", Converter.ValueToString((typeof(int[]), new[] { 1 })));
        }
        finally
        {
            JsonConvert.DefaultSettings = null;
        }
    }

    [Fact]
    public void Interfaces_and_bare_delegates_leave_as_a_new_reference_each_time()
    {
        var sink = new Sink<int>(_ => { });
        Callback callback = () => { };

        // Each conversion registers the value again, so the same sink gets 0 and then 1, and even
        // a null interface takes number 2. The assertions depend on this order.
        Assert.Equal("""{"__ref":0,"__type":"engine"}""", Converter.ValueToString((typeof(ISink<int>), sink)));
        Assert.Equal("""{"__ref":1,"__type":"engine"}""", Converter.ValueToString((typeof(ISink<int>), sink)));
        Assert.Equal("""{"__ref":2,"__type":"engine"}""", Converter.ValueToString((typeof(IService), null)));
        Assert.Equal("""{"__ref":3,"__type":"engine"}""", Converter.ValueToString((typeof(Callback), callback)));

        Assert.Equal((typeof(ISink<int>), sink), _context.ReferenceManager.Get(1));
        // The table keeps a bare delegate under Delegate, not under its own type, which is what
        // later lets it be called by a fixed name.
        Assert.Equal((typeof(Delegate), callback), _context.ReferenceManager.Get(3));
        Assert.Throws<InvalidCastException>(() => Converter.ValueToString((typeof(Callback), "no delegate")));
    }

    [Fact]
    public void An_interface_arrives_as_a_new_bound_proxy()
    {
        // The unknown member "other" is ignored. Reading the same text twice gives two proxies,
        // since arriving references are not cached by number.
        const string Text = """{"__ref":7,"__type":"remotePlatform","other":1}""";

        var proxy = Assert.IsType<ServiceProxy>(Read<IService>(Text));

        Assert.Equal((7, "remotePlatform", _context), (proxy.__ref, proxy.__type, proxy.Context));
        Assert.NotSame(proxy, Read<IService>(Text));
        Assert.IsType<SinkProxy<Order>>(Read<ISink<Order>>(Text));
        Assert.IsType<SinkProxy<int>>(Read<ISink<int>>(Text));
    }

    /// <summary>
    /// A JSON null and an absent text differ: the text "null" for an interface is an error here,
    /// while a null text simply gives null.
    /// </summary>
    [Theory]
    [InlineData(null, "1", "type can not be null!")]
    [InlineData(
        typeof(IComparable),
        "{}",
        "[PATHRA.CROSS]ProxyTypeStorage.GetType(type) == null!(type:System.IComparable, retStr:{})")]
    [InlineData(
        typeof(IService),
        "null",
        "[PATHRA.CROSS]proxyInstance == null!(type:Vessra.Tests.Samples+IService, retStr:null)")]
    public void What_can_make_no_proxy_is_named(Type? type, string text, string message) => Assert.Equal(
        message, Assert.Throws<InvalidOperationException>(() => Converter.StringToValue(type!, text)).Message);

    [Fact]
    public void An_added_entry_serves_every_instance_of_a_generic_and_never_replaces_another()
    {
        // Entries are keyed by the open generic type, but the function receives the closed one, so
        // Action<Order> can answer with "Order".
        var fromRemote = new Dictionary<Type, Func<Type, string, object?>> { [typeof(ISink<>)] = (type, _) => type };
        var toRemote = new Dictionary<Type, Func<Type, object?, string>>
        {
            [typeof(Action<>)] = (type, _) => type.GenericTypeArguments[0].Name,
            [typeof(int)] = (_, _) => "replaced",
        };

        // The int entry collides with the one already there and throws. The entries added ahead of
        // it remain in force, and int still converts as before, giving "1".
        Assert.Throws<ArgumentException>(() => Converter.SetTypeConvert(fromRemote, toRemote));

        Assert.Equal(typeof(ISink<long>), Converter.StringToValue(typeof(ISink<long>), "{}"));
        Assert.Equal("Order", Converter.ValueToString((typeof(Action<Order>), null)));
        Assert.Equal("1", Converter.ValueToString((typeof(int), 1)));
    }

    private T Read<T>(string text) => (T)Converter.StringToValue(typeof(T), text)!;

    /// <summary>
    /// The declared constructor makes new Preset() and default(Preset) differ, 7 against 0.
    /// </summary>
    private readonly record struct Preset()
    {
        public int Number { get; } = 7;
    }
}
