using System.Security.Cryptography;

namespace Vessra.Assets;

/// <summary>A manifest whose signature has been checked. There is no other way to obtain one.</summary>
internal sealed class SignedManifest
{
    public const int SignatureLength = 64;

    private readonly Dictionary<string, Bundle> _byName;

    private SignedManifest(Manifest manifest, byte[] stored)
    {
        Version = manifest.Version;
        Bundles = manifest.Bundles;
        Stored = stored;
        _byName = manifest.Bundles.ToDictionary(bundle => bundle.Name);
    }

    public string Version { get; }

    public IReadOnlyList<Bundle> Bundles { get; }

    /// <summary>The signature and then the manifest: one file, which one rename puts in place.</summary>
    public byte[] Stored { get; }

    public static SignedManifest Verify(byte[] stored, string package, string publicKeyPem)
    {
        if (stored.Length < SignatureLength || !IsSigned(stored, publicKeyPem))
        {
            throw new AssetException("The manifest's signature does not match the application's key.");
        }

        var manifest = Manifest.Parse(stored.AsSpan(SignatureLength));
        return manifest.Package == package
            ? new SignedManifest(manifest, stored)
            : throw new AssetException($"The manifest is that of \"{manifest.Package}\", not of \"{package}\".");
    }

    public Bundle? Find(string location) => _byName.GetValueOrDefault(location);

    /// <summary>Leaves the signatures out: signing the same manifest twice gives two different ones.</summary>
    public bool IsSameAs(SignedManifest? other) =>
        other is not null && Stored.AsSpan(SignatureLength).SequenceEqual(other.Stored.AsSpan(SignatureLength));

    private static bool IsSigned(ReadOnlySpan<byte> stored, string publicKeyPem)
    {
        try
        {
            using var key = ECDsa.Create();
            key.ImportFromPem(publicKeyPem);
            return key.VerifyData(stored[SignatureLength..], stored[..SignatureLength], HashAlgorithmName.SHA256);
        }
        catch (Exception error) when (error is ArgumentException or CryptographicException)
        {
            throw new AssetException($"The application's {AssetPackages.PublicKeyFile} is not an ECDSA public key.");
        }
    }
}
