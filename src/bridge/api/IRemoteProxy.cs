namespace Pathra.Cross.Impl;

/// <summary>Stands for a native object.</summary>
public interface IRemoteProxy
{
    /// <summary>Binds the proxy to the bridge through which its calls and its release pass.</summary>
    ICrossContext CrossContext { set; }
}
