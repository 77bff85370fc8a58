namespace Zorvo.Adapter.Preset;

/// <summary>The proxy of a native callable with a result.</summary>
internal interface IProxyFunc
{
    /// <summary>A new <c>Func</c> that calls the native object, on the thread that invokes it.</summary>
    object GetFunc();
}
