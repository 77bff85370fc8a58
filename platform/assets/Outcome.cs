namespace Vessra.Assets;

/// <summary>How an operation of a package ended.</summary>
/// <param name="Error">What went wrong, or null.</param>
public record Outcome(string? Error)
{
    public bool Succeeded => Error is null;
}
