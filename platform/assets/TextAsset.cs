namespace Vessra.Assets;

/// <summary>An asset that is handed out as it was packed.</summary>
public sealed record TextAsset(byte[] Bytes);
