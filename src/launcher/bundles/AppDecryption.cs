using Vessra.Assets;

/// <summary>Opens the two scrambled forms of bundle that the content tool writes.</summary>
public class AppDecryption : IBundleDecryption
{
    ulong IBundleDecryption.LoadFromFileOffset(BundleFile file) => 32;

    /// <exception cref="NotImplementedException">Always: the game ships no bundle of this form.</exception>
    public byte[] LoadFromMemory(BundleFile file) => throw new NotImplementedException();

    /// <summary>Opens for reading only, since packed files lie in a folder that can't be written.</summary>
    public FileStream LoadFromStream(BundleFile file) => new BundleStream(
        file.FilePath, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 64 << 10, useAsync: false);

    public uint GetManagedReadBufferSize() => 1024;
}
