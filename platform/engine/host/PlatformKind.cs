namespace Vessra.Engine;

public enum PlatformKind
{
    Android,
    IPhone,
    Web,
    Windows,
    MacOS,
    Linux,
}
