namespace Vessra.Assets;

/// <summary>Opens scrambled bundles. Called on any thread.</summary>
public interface IBundleDecryption
{
    /// <summary>For the offset form: where in the file the bundle begins.</summary>
    ulong LoadFromFileOffset(BundleFile file);

    /// <summary>The whole unscrambled bundle. None of the forms that a manifest can name needs it.</summary>
    byte[] LoadFromMemory(BundleFile file);

    /// <summary>For the stream form: a stream that yields the unscrambled bundle.</summary>
    FileStream LoadFromStream(BundleFile file);

    /// <summary>The size of the pieces in which that stream is read.</summary>
    uint GetManagedReadBufferSize();
}
