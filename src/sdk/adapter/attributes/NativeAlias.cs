namespace Quarnet.ZorvoSDK.Services.PresetObject;

/// <summary>The name by which the native side knows a service. Only a type that has one can be looked up.</summary>
[AttributeUsage(AttributeTargets.All)]
public class NativeAlias(string alias) : Attribute
{
    public string Alias { get; } = alias;
}
