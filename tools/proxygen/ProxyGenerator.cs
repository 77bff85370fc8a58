/*
 * Finds interfaces that carry the proxy attribute and adds one source file for each that a proxy
 * can serve. ServiceReader turns the symbol into a Service, Emit reports its misuses as errors,
 * and ProxyWriter supplies the source text if there are none.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Vessra.ProxyGen;

/// <summary>Writes a <c>GenClass_</c> proxy for every interface that is marked <c>[NativeProxy]</c>.</summary>
[Generator(LanguageNames.CSharp)]
public sealed class ProxyGenerator : IIncrementalGenerator
{
    /// <summary>
    /// {0} takes the subject of the misuse, such as IFoo.Bar, and {1} the reason.
    /// </summary>
    private static readonly DiagnosticDescriptor CannotServe = new(
        id: "VESSRA001",
        title: "No proxy can serve this",
        messageFormat: "No proxy can serve '{0}': {1}",
        category: "Vessra",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        // The symbol is reduced to a Service at this step because records compare by value: an
        // edit that leaves the Service equal doesn't run Emit again.
        var services = context.SyntaxProvider.ForAttributeWithMetadataName(
            ServiceReader.ProxyAttribute,
            static (node, _) => node is InterfaceDeclarationSyntax,
            static (marked, _) => ServiceReader.Read((INamedTypeSymbol)marked.TargetSymbol));
        context.RegisterSourceOutput(services, Emit);
    }

    private static void Emit(SourceProductionContext output, Service service)
    {
        foreach (var misuse in service.Misuses)
        {
            output.ReportDiagnostic(Diagnostic.Create(CannotServe, misuse.Location, misuse.Subject, misuse.Reason));
        }

        // Half a proxy would bury the reason under errors about missing members.
        if (service.Misuses.Count == 0)
        {
            output.AddSource($"{ProxyWriter.ClassName(service)}.g.cs", ProxyWriter.Write(service));
        }
    }
}
