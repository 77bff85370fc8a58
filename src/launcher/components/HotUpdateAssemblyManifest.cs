using Vessra.Engine;

/// <summary>Lists assemblies for the game's build tooling. The launcher does not read it.</summary>
[AssetMenu("Ketrel/HotUpdateAssemblyManifest", "HotUpdateAssemblyManifest")]
public sealed class HotUpdateAssemblyManifest : DataAsset
{
    [FieldLabel("AOT 补充元数据dll列表")]
    public List<string> AOTMetadataDlls = ["mscorlib", "System", "System.Core"];
}
