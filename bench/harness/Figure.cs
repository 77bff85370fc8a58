namespace Vessra.Bench;

/// <summary>One side of a row, as it is printed.</summary>
internal sealed record Figure(string What, string Measured, string Allocated);
