namespace Vessra.Assets;

/// <summary>How a bundle's file holds its content.</summary>
public enum BundleForm
{
    Plain,

    /// <summary>Behind some bytes that are not part of it.</summary>
    Offset,

    /// <summary>Scrambled byte by byte.</summary>
    Stream,
}
