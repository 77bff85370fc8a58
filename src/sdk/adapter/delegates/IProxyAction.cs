namespace Zorvo.Adapter.Preset;

/// <summary>The proxy of a native callable without a result.</summary>
public interface IProxyAction
{
    /// <summary>A new <c>Action</c> that calls the native object, on the thread that invokes it.</summary>
    object GetAction();
}
