namespace Vessra.Assets;

/// <param name="Version">The version that the server names; empty after a failure.</param>
public sealed record VersionOutcome(string Version, string? Error) : Outcome(Error);
