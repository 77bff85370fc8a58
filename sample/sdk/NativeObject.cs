namespace Vessra.Sample;

/// <summary>An object that the engine side calls. A method takes value texts and returns one, or none.</summary>
internal sealed class NativeObject(string name) : Dictionary<string, Func<string?[], string?>>
{
    /// <exception cref="Refusal">There is no such method, or it failed.</exception>
    public string? Call(string method, string?[] arguments) => TryGetValue(method, out var body)
        ? body(arguments)
        : throw new Refusal(Refusal.Unavailable, $"{name}.{method} is not available on the desktop.");
}
