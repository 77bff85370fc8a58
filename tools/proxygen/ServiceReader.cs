/*
 * Turns an interface symbol into the Service that a proxy is written from, and collects the
 * reasons why parts of it cannot be served. Read checks the interface, then each abstract member,
 * and sorts the members into methods and misuses. WhyNot and its helpers return null for what is
 * allowed, and otherwise a phrase for the error message. Parameters and results follow different
 * rules, since an interface that arrives from the native side needs a proxy and one that is sent
 * there doesn't.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Vessra.ProxyGen;

/// <summary>Reduces an interface's symbols to a <see cref="Service"/>.</summary>
internal static class ServiceReader
{
    /// <summary>
    /// Serves both as the metadata name for the generator's lookup and as the text that a symbol's
    /// display string is compared with, so it must suit both.
    /// </summary>
    public const string ProxyAttribute = "Zorvo.Base.ExportHelper.NativeProxyAttribute";

    private const string AliasAttribute = "Zorvo.Base.ExportHelper.NativeProxyMethodAttribute";
    private const int MaxParameters = 5;
    private const int MaxDelegateParameters = 4;

    /// <summary>
    /// Writes List&lt;string?&gt; as global::System.Collections.Generic.List&lt;string?&gt;, so
    /// that generated code depends on no usings.
    /// </summary>
    private static readonly SymbolDisplayFormat AsInCode = SymbolDisplayFormat.FullyQualifiedFormat
        .AddMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier);

    public static Service Read(INamedTypeSymbol service)
    {
        var methods = new List<Service.Method>();
        var misuses = new List<Service.Misuse>();
        // A fault here doesn't stop the loop below, so one build reports the faults of the members
        // as well.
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
                // The cast holds because WhyNot gives a reason for every member that is not an
                // instance method.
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

    /// <summary>
    /// Null without the attribute or without a string as its first argument; Read then falls back
    /// on the method's own name.
    /// </summary>
    private static string? AliasOf(IMethodSymbol method) =>
        Attribute(method, AliasAttribute)?.ConstructorArguments.FirstOrDefault().Value as string;

    private static AttributeData? Attribute(ISymbol symbol, string fullName) =>
        symbol.GetAttributes().FirstOrDefault(attribute => attribute.AttributeClass?.ToDisplayString() == fullName);

    /// <summary>
    /// The first arm that matches decides, so a symbol gets one reason at most. The arms for types
    /// must come first, because the fourth rejects whatever is not an instance method. A void
    /// result passes WhyNotReturned like any plain struct.
    /// </summary>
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

    /// <summary>
    /// Only generic delegates are held to Action here: Func&lt;int&gt; and an Action with five
    /// arguments are refused, while a non-generic delegate goes on to the next check.
    /// </summary>
    private static string? WhyNotSent(IParameterSymbol parameter) =>
        parameter.RefKind != RefKind.None ? $"'{parameter.Name}' is passed by reference"
        : !CanBeBoxed(parameter.Type) ? $"the type of '{parameter.Name}' cannot be turned into text"
        : parameter.Type is INamedTypeSymbol { TypeKind: TypeKind.Delegate, IsGenericType: true }
            && !IsDelegate(parameter.Type, "Action")
            ? $"'{parameter.Name}' is not an Action of at most {MaxDelegateParameters} arguments"
        : WhyNotAsReference(parameter.Type, arrives: false);

    private static string? WhyNotReturned(ITypeSymbol result) =>
        !CanBeBoxed(result) ? "its result cannot be read from text"
        : result.TypeKind == TypeKind.Delegate && !IsDelegate(result, "Action") && !IsDelegate(result, "Func")
            ? $"its result is not an Action or Func of at most {MaxDelegateParameters} arguments"
        : WhyNotAsReference(result, arrives: true);

    /// <summary>An interface crosses as a reference, and so does one that is passed through a reference.</summary>
    /// <param name="arrives">Whether the value comes from the native side.</param>
    private static string? WhyNotAsReference(ITypeSymbol type, bool arrives)
    {
        // A class, struct or array ends the search, so List<IFoo> passes without a look at IFoo.
        if (type is not INamedTypeSymbol { TypeKind: TypeKind.Interface or TypeKind.Delegate } named)
        {
            return null;
        }

        var name = type.ToDisplayString(SymbolDisplayFormat.MinimallyQualifiedFormat);
        // AllInterfaces leaves out the type itself, so it is added to catch a plain IEnumerable
        // too.
        if (type.AllInterfaces.Add(named).Any(each => each.SpecialType == SpecialType.System_Collections_IEnumerable))
        {
            return $"{name} would cross as a reference, without its items: write a List, Dictionary or array";
        }

        // A parameter of type Action<IFoo> is sent, but the native side calls it with an IFoo, so
        // arrives flips to true for IFoo, which then needs the attribute. In a returned
        // Action<IFoo> it flips to false, and IFoo needs none.
        if (arrives && type.TypeKind == TypeKind.Interface && Attribute(type, ProxyAttribute) is null)
        {
            return $"{name} has no proxy to arrive as: mark it [NativeProxy], or write a class for its data";
        }

        // What a callback or an awaiter takes travels against the direction in which it was handed over.
        return named.TypeArguments
            .Zip(named.TypeParameters, (argument, parameter) =>
                WhyNotAsReference(argument, parameter.Variance == VarianceKind.In ? !arrives : arrives))
            .FirstOrDefault(reason => reason is not null);
    }

    /// <summary>
    /// Rules out ref structs such as Span&lt;byte&gt; along with pointers, since none of them
    /// converts to object.
    /// </summary>
    private static bool CanBeBoxed(ITypeSymbol type) =>
        type is { IsRefLikeType: false, TypeKind: not (TypeKind.Pointer or TypeKind.FunctionPointer) };

    /// <summary>
    /// The limit counts the parameters of Invoke, not type arguments: a Func with four parameters
    /// and a result has five type arguments and still passes.
    /// </summary>
    private static bool IsDelegate(ITypeSymbol type, string name) =>
        type is INamedTypeSymbol { DelegateInvokeMethod.Parameters.Length: <= MaxDelegateParameters }
        && type.Name == name
        && type.ContainingNamespace.ToDisplayString() == "System";
}
