namespace Quarnet.ZorvoSDK.Services.PresetObject;

/// <summary>The native root object, which finds the services.</summary>
public interface IServiceManager
{
    /// <inheritdoc cref="Zorvo.Adapter.SDK.GetService{T}(string)"/>
    T GetService<T>(string extra);

    /// <inheritdoc cref="Zorvo.Adapter.SDK.GetService{T}()"/>
    T GetService<T>();
}
