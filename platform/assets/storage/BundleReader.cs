/*
 * Loads a bundle's file and gives out its content only if the hash matches. Read compares the
 * size, has Unscramble pick a way by the form, and hashes the result. ReadRest does the copying
 * for both scrambled forms.
 */
using System.Security.Cryptography;
using Vessra.Engine;

namespace Vessra.Assets;

internal static class BundleReader
{
    /// <summary>The bundle's unscrambled content, or null if the file can't be read or is not the listed one.</summary>
    public static byte[]? Read(Bundle bundle, string path, IBundleDecryption? decryption)
    {
        if (new FileInfo(path) is not { Exists: true } info || info.Length != bundle.Size)
        {
            return null;
        }

        try
        {
            var content = Unscramble(bundle.Form, new BundleFile(bundle.Name, path), decryption);
            return Convert.ToHexStringLower(SHA256.HashData(content)) == bundle.ContentSha256 ? content : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error(error.Message);
            return null;
        }
    }

    /// <summary>
    /// The order of the arms matters: plain bundles need no hooks, and the null arm must precede
    /// those that call them.
    /// </summary>
    private static byte[] Unscramble(BundleForm form, BundleFile file, IBundleDecryption? hooks) => (form, hooks) switch
    {
        (BundleForm.Plain, _) => File.ReadAllBytes(file.FilePath),
        (_, null) => throw new AssetException(
            $"\"{file.BundleName}\" is scrambled, and this play mode has no decryption. Pack it plain."),
        (BundleForm.Offset, _) => ReadRest(File.OpenRead(file.FilePath), hooks.LoadFromFileOffset(file), uint.MaxValue),
        _ => ReadRest(hooks.LoadFromStream(file), start: 0, hooks.GetManagedReadBufferSize()),
    };

    private static byte[] ReadRest(FileStream stream, ulong start, uint pieceSize)
    {
        using (stream)
        {
            // An offset past the end leaves nothing to read: with 100 bytes and an offset of 132,
            // the position is 100 and the content empty.
            stream.Position = (long)Math.Min(start, (ulong)stream.Length);
            var content = new byte[stream.Length - stream.Position];
            for (var done = 0; done < content.Length;)
            {
                // A piece size of 0 becomes 1, so the loop advances; 10 bytes in pieces of 4
                // arrive as 4, 4 and 2.
                var count = (int)Math.Clamp(pieceSize, 1, content.Length - done);
                stream.ReadExactly(content, done, count);
                done += count;
            }

            return content;
        }
    }
}
