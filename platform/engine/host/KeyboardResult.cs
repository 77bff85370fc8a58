namespace Vessra.Engine;

/// <param name="value">The keyboard's whole current text.</param>
public readonly record struct KeyboardResult(string value);
