using ICSharpCode.SharpZipLib.Zip;

/// <summary>One entry of a <see cref="vmoZipFile"/>.</summary>
public class vmoZipEntry(ZipEntry entry)
{
    private readonly ZipEntry m_Entry = entry;

    /// <summary>The archive library's own entry.</summary>
    public ZipEntry native => m_Entry;

    public string Name => m_Entry.Name;

    /// <summary>Uncompressed, in bytes; only the low 32 bits of a larger size.</summary>
    public int Size => (int)m_Entry.Size;

    /// <summary>In bytes; only the low 32 bits of a larger size.</summary>
    public int CompressedSize => (int)m_Entry.CompressedSize;
}
