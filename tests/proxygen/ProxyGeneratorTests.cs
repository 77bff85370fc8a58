using System.Globalization;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Vessra.ProxyGen;

namespace Vessra.Tests;

public sealed class ProxyGeneratorTests
{
    private const string NoItems = "would cross as a reference, without its items: write a List, Dictionary or array";
    private const string NoProxy = "has no proxy to arrive as: mark it [NativeProxy], or write a class for its data";

    private static readonly MetadataReference[] References =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path)),
    ];

    [Fact]
    public void A_proxy_compiles_for_five_parameters_keywords_and_awkward_aliases()
    {
        var source = Compile("""
            interface IOdd
            {
                [NativeProxyMethod("say \"hi\"\\")]
                string? @event(int @class, string? result, long[] c, Action<int, int, int, int> d, IOdd e);
                Func<int, int, int, int, int> Plain();
                Zorvo.Base.Api.IAwaitable<IOdd> Listen(ICloneable listener, List<IList<int>> asJson);
                int WithBody() => 1;
            }
            """);

        var driver = Driver().RunGeneratorsAndUpdateCompilation(source, out var compiled, out var reported);

        Assert.Empty(reported);
        Assert.DoesNotContain(compiled.GetDiagnostics(), found => found.Severity >= DiagnosticSeverity.Warning);
        var proxy = Assert.Single(driver.GetRunResult().GeneratedTrees).ToString();
        Assert.Contains("""_crossContext, __ref, "say \"hi\"\\", @class, result, c, d, e);""", proxy);
        Assert.Contains("""_crossContext, __ref, "Plain");""", proxy);
        Assert.DoesNotContain("WithBody", proxy);
    }

    [Theory]
    [InlineData(
        "void M(int a, int b, int c, int d, int e, int f);", "it has 6 parameters, and a native call takes at most 5")]
    [InlineData("void M<T>(T a);", "a generic method has no fixed types to convert by")]
    [InlineData("void M(out int a);", "'a' is passed by reference")]
    [InlineData("ref int M();", "its result is passed by reference")]
    [InlineData("void M(Span<int> a);", "the type of 'a' cannot be turned into text")]
    [InlineData("Span<int> M();", "its result cannot be read from text")]
    [InlineData("void M(Func<int> a);", "'a' is not an Action of at most 4 arguments")]
    [InlineData("void M(Action<int, int, int, int, int> a);", "'a' is not an Action of at most 4 arguments")]
    [InlineData("Predicate<int> M();", "its result is not an Action or Func of at most 4 arguments")]
    [InlineData("IReadOnlyList<string> M();", $"IReadOnlyList<string> {NoItems}")]
    [InlineData("void M(IList<string> a);", $"IList<string> {NoItems}")]
    [InlineData("void M(Action<IDictionary<int, int>> a);", $"IDictionary<int, int> {NoItems}")]
    [InlineData("Zorvo.Base.Api.IAwaitable<IEnumerable<int>?> M();", $"IEnumerable<int>? {NoItems}")]
    [InlineData("ICloneable M();", $"ICloneable {NoProxy}")]
    [InlineData("void M(Action<ICloneable> a);", $"ICloneable {NoProxy}")]
    [InlineData("int M { get; set; }", "only instance methods cross the bridge")]
    public void A_member_that_cannot_be_served_is_one_error_that_says_why(string member, string reason) =>
        AssertRefused($"interface IBad {{ void Fine(); {member} }}", "M", $"No proxy can serve 'IBad.M': {reason}");

    [Theory]
    [InlineData("interface IBad<T>;", "a service cannot be generic")]
    [InlineData("interface IBad : ICloneable;", "a service cannot extend another interface")]
    public void An_interface_that_cannot_be_served_is_one_error_that_says_why(string service, string reason) =>
        AssertRefused(service, "IBad", $"No proxy can serve 'IBad': {reason}");

    [Fact]
    public void An_edit_elsewhere_does_not_write_the_proxy_again()
    {
        var source = Compile("interface IFine { int Add(int a, int b); }");

        var run = Driver().RunGenerators(source)
            .RunGenerators(source.AddSyntaxTrees(CSharpSyntaxTree.ParseText("class Elsewhere;")))
            .GetRunResult().Results[0];

        var output = Assert.Single(run.TrackedOutputSteps.Values.SelectMany(steps => steps)).Outputs[0];
        Assert.Equal(IncrementalStepRunReason.Cached, output.Reason);
    }

    private static void AssertRefused(string service, string markedText, string message)
    {
        var run = Driver().RunGenerators(Compile(service)).GetRunResult();

        var error = Assert.Single(run.Diagnostics);
        Assert.Equal(DiagnosticSeverity.Error, error.Severity);
        Assert.Equal(message, error.GetMessage(CultureInfo.InvariantCulture));
        Assert.Equal(markedText, error.Location.SourceTree!.GetText().ToString(error.Location.SourceSpan));
        Assert.Empty(run.GeneratedTrees);
    }

    private static CSharpGeneratorDriver Driver() => CSharpGeneratorDriver.Create(
        [new ProxyGenerator().AsSourceGenerator()],
        driverOptions: new GeneratorDriverOptions(default, trackIncrementalGeneratorSteps: true));

    private static CSharpCompilation Compile(string service) => CSharpCompilation.Create(
        "Services",
        [
            CSharpSyntaxTree.ParseText($"""
                using System; using System.Collections.Generic; using Zorvo.Base.ExportHelper;
                [NativeProxy] public {service}
                """),
        ],
        References,
        new(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
}
