namespace Vessra.Engine;

/// <param name="DefaultValue">The text with which the keyboard opens.</param>
/// <param name="MaxLength">The most characters that the text may have.</param>
/// <param name="ConfirmType">The word on the confirm key, such as "go".</param>
public sealed record KeyboardOptions(string DefaultValue, int MaxLength, string ConfirmType);
