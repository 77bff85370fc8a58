/*
 * Tells a decryption hook which bundle to open, and where.
 */
namespace Vessra.Assets;

public readonly record struct BundleFile(string BundleName, string FilePath);
