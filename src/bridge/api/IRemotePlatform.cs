namespace Pathra.Cross.Api;

/// <summary>The native end. Calls come from any thread, releases usually from the finalizer's.</summary>
public interface IRemotePlatform : IPlatform
{
    /// <summary>Receives everything that arrives from the native side.</summary>
    ILocalPlatform LocalPlatform { set; }
}
