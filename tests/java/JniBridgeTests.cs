/*
 * Calls a Java test class through JniBridge on a real JVM and checks texts, member lookup, error
 * messages, class loading and threads. The constructor takes the bridge from a JavaAdapter and
 * finds the class Oddities, whose static methods supply the values for the tests. Whoever receives
 * a JavaRef has to release it: Take does so for arrays of strings, and the tests do it themselves
 * for single objects. Failures are expected as JavaException, except for null references, which
 * stay NullReferenceException.
 */
using Vessra.Java;

namespace Vessra.Tests;

public sealed class JniBridgeTests : IDisposable
{
    private readonly JavaAdapter _adapter = new();
    private readonly JniBridge _java;
    private readonly IJavaClass _oddities;

    public JniBridgeTests()
    {
        _java = _adapter.Bridge;
        _oddities = _java.FindClass("vessra.test.Oddities");
    }

    public void Dispose() => _adapter.Dispose();

    [Fact]
    public void Texts_cross_unit_for_unit()
    {
        // Null must stay distinct from empty, and a NUL must not end a text. The lone surrogate
        // has no valid UTF-8 form, and the long text and the repeats test size and count.
        string?[] texts = ["", null, "a\0b", "😀漢", "\ud800", new('x', 1_000_000), .. Enumerable.Repeat("many", 100)];

        // The reply holds the number as text, then the text, then the array's elements, so one
        // call checks three kinds of argument.
        Assert.Equal(
            ["-9223372036854775808", null, .. texts], Take(_oddities.CallStatic("echo", long.MinValue, null, texts)));
        // A null array arrives as null and not as an empty one.
        Assert.Equal(["1", "", "no array"], Take(_oddities.CallStatic("echo", 1, "", null)));
        // The reply lists UTF-16 units in hex: the emoji is the pair d83d de00, and the lone dc00
        // stays as it is.
        Assert.Equal(["0", "d83d", "de00", "dc00"], Take(_oddities.CallStatic("units", 0, "\0😀\udc00", [])));
    }

    [Fact]
    public void Members_are_found_by_name_whatever_their_classes_access_and_ancestry()
    {
        Assert.Equal(["exact"], Take(_oddities.CallStatic("overloaded", 0, "", [])));
        Assert.Equal(["inherited"], Take(_oddities.CallStatic("inherited")));

        // Returning to "base" after "derived" would expose a field lookup that was remembered for
        // the wrong class.
        foreach (var name in new[] { "base", "derived", "base" })
        {
            var target = _oddities.CallStatic(name);
            Assert.Equal(name, _java.GetStringField(target, "text"));
            Assert.Equal(-5, _java.GetIntField(target, "small"));
            Assert.Equal(long.MinValue, _java.GetLongField(target, "large"));
            // A missing string field reads as null, whereas a missing int or object field throws,
            // as the next test shows.
            Assert.Null(_java.GetStringField(target, "absent"));
            _java.Release(target);
        }
    }

    [Fact]
    public void What_JNI_would_misread_is_an_error_instead()
    {
        var target = _oddities.CallStatic("base");
        (Action Act, string Message)[] cases =
        [
            (() => _oddities.CallStatic("primitive"), "Oddities has no static Object primitive()."),
            (() => _oddities.CallStatic("notStatic"), "Oddities has no static Object notStatic()."),
            (() => _oddities.CallStatic("echo"), "Oddities has no static Object echo()."),
            (() => _oddities.CallStaticVoid("missing", 1), "Oddities has no static void missing(long)."),
            (() => _java.GetIntField(target, "large"), "Base has no int large."),
            (() => _java.GetIntField(target, "shared"), "Base has no int shared."),
            (() => _java.GetObjectField(target, "small"), "Base has no Object small."),
            (() => _java.GetStringField(target, "boxed"), "a java.lang.Integer where a string was expected."),
            (() => Take(_oddities.CallStatic("numbers")), "a int[] where an array of strings was expected."),
            (() => Take(_oddities.CallStatic("mixed")), "a java.lang.Integer where a string was expected."),
            (() => _oddities.CallStaticVoid("throwSpeechless", 1), "A Java exception without a text"),
        ];

        // Only the end of each message is compared. An int argument is looked up as a Java long,
        // hence missing(long) for the argument 1.
        Assert.All(cases, test => Assert.EndsWith(test.Message, Assert.Throws<JavaException>(test.Act).Message));
        // A default reference gives the usual .NET exception, not a JavaException.
        Assert.Throws<NullReferenceException>(() => _java.ReadStrings(default));
        Assert.Throws<NullReferenceException>(() => _java.GetIntField(default, "small"));
        _java.Release(target);
    }

    /// <summary>
    /// One class does not exist. The other exists but fails while loading, and then the message has
    /// to carry the underlying cause.
    /// </summary>
    [Theory]
    [InlineData("no.such.Adapter", "ClassNotFoundException")]
    [InlineData("vessra.test.Oddities$Unloadable", "Caused by: java.lang.NumberFormatException")]
    public void A_class_that_does_not_load_is_named_with_the_class_path_and_the_reason(string name, string reason)
    {
        var message = Assert.Throws<JavaException>(() => _java.FindClass(name)).Message;

        Assert.Contains($"{name} could not be loaded from the class path \"{JavaAdapter.ClassPath}\"", message);
        Assert.Contains(reason, message);
    }

    /// <summary>
    /// Fresh statics are needed because the test depends on no JVM having been found yet.
    /// </summary>
    [Fact]
    public void Without_a_JVM_the_first_lookup_says_so_and_a_later_one_tries_again() => FreshStatics.Run(() =>
    {
        string[] names = ["JAVA_HOME", "PATH"];
        var values = Array.ConvertAll(names, Environment.GetEnvironmentVariable);
        JniBridge java;
        try
        {
            Array.ForEach(names, name => Environment.SetEnvironmentVariable(name, "/nowhere"));
            // The constructor does not look for a JVM; the first FindClass does, and so that call
            // throws.
            java = new JniBridge("unused");
            Assert.StartsWith("No JVM was found", Assert.Throws<JavaException>(() => java.FindClass("A")).Message);
        }
        finally
        {
            // Environment variables belong to the whole process, so they are restored even if the
            // assertion fails.
            Environment.SetEnvironmentVariable(names[0], values[0]);
            Environment.SetEnvironmentVariable(names[1], values[1]);
        }

        // The same bridge now succeeds, so the earlier failure was not remembered. This class
        // comes with the JVM, so the class path does not matter.
        Assert.NotNull(java.FindClass("java.lang.String"));
    });

    [Fact]
    public void Threads_leave_the_JVM_when_they_end()
    {
        var before = _adapter.Threads;
        // The query is lazy: each thread is created, started and joined before the next one
        // exists.
        var threads = Enumerable.Range(0, 50).Select(_ => new Thread(() => Take(_oddities.CallStatic("inherited"))));
        foreach (var thread in threads)
        {
            thread.Start();
            thread.Join();
        }

        // Join returns a moment before the system's thread has ended.
        using var engine = new TestEngine();
        // The engine serves only to poll until the count is back to where it began.
        engine.StepUntil(() => _adapter.Threads <= before);
    }

    [Fact]
    public async Task Null_references_are_still_exceptions_beside_the_JVMs_signal_handlers()
    {
        // Find returns null for the empty array, and reading Length from it faults. The JVM
        // installs handlers for the same kind of fault, which must not swallow this one.
        static void Fault() => Assert.Throws<NullReferenceException>(() => Array.Find<string>([], _ => true)!.Length);

        Fault();
        // The option asks for a thread of its own, so the fault is also tried away from the test's
        // thread.
        await Task.Factory.StartNew(Fault, TaskCreationOptions.LongRunning);
        // A null dereference inside Java must in turn still become Java's own exception.
        var error = Assert.Throws<JavaException>(() => _oddities.CallStatic("units", 0, null, null));
        Assert.StartsWith("java.lang.NullPointerException", error.Message);
    }

    /// <summary>
    /// Copies the array into a list before releasing it. The release runs even if ReadStrings
    /// throws, as it does for "numbers" and "mixed".
    /// </summary>
    private List<string?> Take(JavaRef array)
    {
        try
        {
            return [.. _java.ReadStrings(array)];
        }
        finally
        {
            _java.Release(array);
        }
    }
}
