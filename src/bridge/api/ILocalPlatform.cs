namespace Pathra.Cross.Api;

/// <summary>The engine's end, which gets the native side's calls and releases on the main thread.</summary>
public interface ILocalPlatform : IPlatform;
