using System.Security.Cryptography;

namespace Vessra.Assets;

internal static class BundleReader
{
    /// <summary>The bundle's unscrambled content, or null if the file does not hold what the manifest lists.</summary>
    public static byte[]? Read(Bundle bundle, string path, IBundleDecryption? decryption)
    {
        if (new FileInfo(path) is not { Exists: true } info || info.Length != bundle.Size)
        {
            return null;
        }

        var file = new BundleFile(bundle.Name, path);
        var content = (bundle.Form, decryption) switch
        {
            (BundleForm.Plain, _) => File.ReadAllBytes(path),
            (_, null) => throw new AssetException(
                $"\"{bundle.Name}\" is scrambled, and this play mode has no decryption. Pack it plain."),
            (BundleForm.Offset, _) => ReadRest(File.OpenRead(path), decryption.LoadFromFileOffset(file), uint.MaxValue),
            _ => ReadRest(decryption.LoadFromStream(file), start: 0, decryption.GetManagedReadBufferSize()),
        };
        return Convert.ToHexStringLower(SHA256.HashData(content)) == bundle.ContentSha256 ? content : null;
    }

    private static byte[] ReadRest(FileStream stream, ulong start, uint pieceSize)
    {
        using (stream)
        {
            stream.Position = (long)Math.Min(start, (ulong)stream.Length);
            var content = new byte[stream.Length - stream.Position];
            for (var done = 0; done < content.Length;)
            {
                var count = (int)Math.Clamp(pieceSize, 1, content.Length - done);
                stream.ReadExactly(content, done, count);
                done += count;
            }

            return content;
        }
    }
}
