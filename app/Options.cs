namespace Vessra.App;

/// <param name="QuitAfter">Infinite unless it was given.</param>
internal sealed record Options(
    bool IsHeadless,
    bool IsDevelopment,
    TimeSpan QuitAfter,
    string DataFolder,
    string SceneFile,
    Uri? ContentOrigin,
    string? JavaClassPath);
