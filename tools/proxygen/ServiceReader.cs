using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Vessra.ProxyGen;

/// <summary>Reduces an interface's symbols to a <see cref="Service"/>.</summary>
internal static class ServiceReader
{
    private const string AliasAttribute = "Zorvo.Base.ExportHelper.NativeProxyMethodAttribute";
    private const int MaxParameters = 5;
    private const int MaxDelegateParameters = 4;

    private static readonly SymbolDisplayFormat AsInCode = SymbolDisplayFormat.FullyQualifiedFormat
        .AddMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier);

    public static Service Read(INamedTypeSymbol service)
    {
        var methods = new List<Service.Method>();
        var misuses = new List<Service.Misuse>();
        if (WhyNot(service) is { } fault)
        {
            misuses.Add(new(service.Name, fault, service.Locations[0]));
        }

        foreach (var member in service.GetMembers().Where(NeedsProxy))
        {
            if (WhyNot(member) is { } reason)
            {
                misuses.Add(new($"{service.Name}.{member.Name}", reason, member.Locations[0]));
            }
            else
            {
                methods.Add(Read((IMethodSymbol)member));
            }
        }

        return new Service(service.Name, service.ToDisplayString(AsInCode), new(methods), new(misuses));
    }

    // A member with a body needs none, and an accessor is reported with its property or event.
    private static bool NeedsProxy(ISymbol member) =>
        member.IsAbstract && member is not (ITypeSymbol or IMethodSymbol { AssociatedSymbol: not null });

    private static Service.Method Read(IMethodSymbol method) => new(
        CodeName(method.Name),
        AliasOf(method) ?? method.Name,
        method.ReturnsVoid ? null : method.ReturnType.ToDisplayString(AsInCode),
        new(method.Parameters.Select(parameter => new Service.Parameter(
            parameter.Type.ToDisplayString(AsInCode), CodeName(parameter.Name)))));

    private static string CodeName(string name) =>
        SyntaxFacts.GetKeywordKind(name) == SyntaxKind.None ? name : $"@{name}";

    private static string? AliasOf(IMethodSymbol method) => method.GetAttributes()
        .FirstOrDefault(attribute => attribute.AttributeClass?.ToDisplayString() == AliasAttribute)
        ?.ConstructorArguments.FirstOrDefault().Value as string;

    private static string? WhyNot(ISymbol symbol) => symbol switch
    {
        INamedTypeSymbol { IsGenericType: true } => "a service cannot be generic",
        INamedTypeSymbol { Interfaces.IsEmpty: false } => "a service cannot extend another interface",
        INamedTypeSymbol => null,
        not IMethodSymbol { IsStatic: false } => "only instance methods cross the bridge",
        IMethodSymbol { IsGenericMethod: true } => "a generic method has no fixed types to convert by",
        IMethodSymbol { Parameters.Length: > MaxParameters and var count } =>
            $"it has {count} parameters, and a native call takes at most {MaxParameters}",
        IMethodSymbol { RefKind: not RefKind.None } => "its result is passed by reference",
        IMethodSymbol method => method.Parameters.Select(WhyNotSent).FirstOrDefault(reason => reason is not null)
            ?? WhyNotReturned(method.ReturnType),
    };

    private static string? WhyNotSent(IParameterSymbol parameter) =>
        parameter.RefKind != RefKind.None ? $"'{parameter.Name}' is passed by reference"
        : !CanBeBoxed(parameter.Type) ? $"the type of '{parameter.Name}' cannot be turned into text"
        : parameter.Type is INamedTypeSymbol { TypeKind: TypeKind.Delegate, IsGenericType: true }
            && !IsDelegate(parameter.Type, "Action")
            ? $"'{parameter.Name}' is not an Action of at most {MaxDelegateParameters} arguments"
        : null;

    private static string? WhyNotReturned(ITypeSymbol result) =>
        !CanBeBoxed(result) ? "its result cannot be read from text"
        : result.TypeKind == TypeKind.Delegate && !IsDelegate(result, "Action") && !IsDelegate(result, "Func")
            ? $"its result is not an Action or Func of at most {MaxDelegateParameters} arguments"
        : null;

    private static bool CanBeBoxed(ITypeSymbol type) =>
        type is { IsRefLikeType: false, TypeKind: not (TypeKind.Pointer or TypeKind.FunctionPointer) };

    private static bool IsDelegate(ITypeSymbol type, string name) =>
        type is INamedTypeSymbol { DelegateInvokeMethod.Parameters.Length: <= MaxDelegateParameters }
        && type.Name == name
        && type.ContainingNamespace.ToDisplayString() == "System";
}
