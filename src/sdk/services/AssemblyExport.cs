namespace Quarnet.ZorvoSDK.Services;

/// <summary>Gives game code a type by which to name this assembly.</summary>
public static class AssemblyExport;
