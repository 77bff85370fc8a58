namespace Vessra.Engine;

/// <summary>Everything that a program hands to the engine.</summary>
public sealed record HostSettings
{
    public required string DataFolder { get; init; }

    /// <summary>The folder of the files packed with the application.</summary>
    public string PackedFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "packed");

    /// <summary>The folder of the game's unpacked assets, on a machine that has them.</summary>
    public string? SourceFolder { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public bool IsDevelopment { get; init; }

    public PlatformKind Platform { get; init; } =
        OperatingSystem.IsWindows() ? PlatformKind.Windows
        : OperatingSystem.IsMacOS() ? PlatformKind.MacOS
        : PlatformKind.Linux;

    public HostRedirect? Redirect { get; init; }

    public IJavaBridge? Java { get; init; }

    public IHostKeyboard? Keyboard { get; init; }

    public Action<Uri> OpenBrowser { get; init; } = SystemBrowser.Open;
}
