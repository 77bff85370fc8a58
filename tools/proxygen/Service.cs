using Microsoft.CodeAnalysis;

namespace Vessra.ProxyGen;

/// <summary>What a proxy needs to know of its interface. Types and names are as they are written in code.</summary>
internal sealed record Service(
    string Name, string Type, EquatableList<Service.Method> Methods, EquatableList<Service.Misuse> Misuses)
{
    /// <param name="ResultType">Null for a method that returns nothing.</param>
    public sealed record Method(
        string Name, string NativeName, string? ResultType, EquatableList<Parameter> Parameters);

    public sealed record Parameter(string Type, string Name);

    /// <summary>Something that no proxy can serve. Only code that doesn't compile has one, and so a location.</summary>
    public sealed record Misuse(string Subject, string Reason, Location Location);
}
