/*
 * Makes an ECDSA key pair on the P-256 curve as two PEM files, and loads the private half again.
 * Create refuses a folder that already holds either file, then writes the private key before the
 * public one. Read takes the path of a private key file and returns a key that the caller must
 * dispose.
 */
using System.Security.Cryptography;
using Vessra.Assets;

namespace Vessra.Content;

public static class SigningKey
{
    public const string PrivateFile = "private-key.pem";

    /// <summary>Never replaces either half: applications and content would no longer belong together.</summary>
    public static void Create(string folder)
    {
        var (privatePath, publicPath) =
            (Path.Combine(folder, PrivateFile), Path.Combine(folder, AssetPackages.PublicKeyFile));
        if (Array.Find([privatePath, publicPath], Path.Exists) is { } existing)
        {
            throw new IOException($"{existing} already exists, and a key is never replaced. Choose another folder.");
        }

        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // CreateNew throws if the file has appeared since the check above.
        var onlyNew = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            // Gives access to the owner alone from the moment the file exists. Setting this on
            // Windows throws, hence the check.
            onlyNew.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        Directory.CreateDirectory(folder);
        using var privateFile = new StreamWriter(privatePath, onlyNew);
        privateFile.WriteLine(key.ExportPkcs8PrivateKeyPem());
        File.WriteAllText(publicPath, key.ExportSubjectPublicKeyInfoPem());
    }

    public static ECDsa Read(string path)
    {
        var key = ECDsa.Create();
        try
        {
            key.ImportFromPem(File.ReadAllText(path));
            // A file with only a public key makes the export throw, and a P-384 key has a D of 48
            // bytes, so both end in the catch below.
            return key.ExportParameters(includePrivateParameters: true).D is { Length: 32 }
                ? key
                : throw new CryptographicException();
        }
        catch (Exception error) when (error is ArgumentException or CryptographicException)
        {
            key.Dispose();
            throw new CryptographicException($"{path} does not hold a private ECDSA P-256 key.");
        }
    }
}
