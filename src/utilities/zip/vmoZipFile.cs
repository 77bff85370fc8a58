using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;
using ICSharpCode.SharpZipLib.Checksum;
using ICSharpCode.SharpZipLib.Zip;

/// <summary>A zip archive held in memory: either opened from bytes to be read, or created empty to be filled.</summary>
[SuppressMessage("Design", "CA1001", Justification = "It holds only memory, which Close lets go of early.")]
public partial class vmoZipFile
{
    // The modes "-rw-r--r--" and "drwxr-xr-x", in the upper half of the attributes.
    private const int PlainUnixFile = 0x81A4 << 16;
    private const int PlainUnixFolder = 0x41ED << 16;

    // Forced, since a name that is marked as UTF-8 need not be valid either.
    private static readonly StringCodec StoredNames =
        StringCodec.FromEncoding(new StoredNameEncoding()).WithForcedLegacyEncoding();

    internal ZipFile? m_ZipFile;
    internal MemoryStream? m_NewArchiveStream;
    internal Dictionary<string, int>? m_ZipEntryCache;

    /// <summary>Creates an empty archive, which takes entries until its first commit.</summary>
    public vmoZipFile()
    {
        m_NewArchiveStream = new MemoryStream();
        m_ZipFile = ZipFile.Create(m_NewArchiveStream);
        m_ZipFile.BeginUpdate();
    }

    /// <summary>Opens a read-only archive over the bytes, without copying them.</summary>
    /// <exception cref="ZipException">They are not an archive.</exception>
    public vmoZipFile(byte[] buffer) =>
        m_ZipFile = new ZipFile(new MemoryStream(buffer, writable: false), leaveOpen: false, StoredNames);

    /// <summary>Entries count from their commit on.</summary>
    public int Count => (int)Archive.Count;

    private ZipFile Archive => m_ZipFile ?? throw new ObjectDisposedException(nameof(vmoZipFile));

    private IEnumerable<ZipEntry> Entries => Archive.Cast<ZipEntry>();

    /// <summary>
    /// A new, committed archive with the old one's entries, then the new one's. Where names are exactly equal, the new
    /// content takes the old entry's place. Empty files and folders are left out.
    /// </summary>
    /// <exception cref="ZipException">An entry is damaged.</exception>
    public static vmoZipFile Merge(vmoZipFile oldFile, vmoZipFile newFile)
    {
        // The entries themselves are kept, since a lookup by name can't tell "a" from "A".
        var winners = new OrderedDictionary<string, (vmoZipFile File, ZipEntry Entry)>();
        foreach (var file in new[] { oldFile, newFile })
        {
            foreach (var entry in file.Entries.DistinctBy(entry => entry.Name))
            {
                winners[entry.Name] = (file, entry);
            }
        }

        var merged = new vmoZipFile();
        foreach (var (name, (file, entry)) in winners)
        {
            var content = file.Read(entry);
            if (content.Length > 0)
            {
                // Not through Add, which tidies the name: two entries could end up as one.
                merged.Queue(name, content, content.Length);
            }
        }

        merged.CommitUpdate();
        return merged;
    }

    /// <summary>Speeds up <see cref="GetEntryByName"/> for the entries that the archive has now.</summary>
    /// <exception cref="ArgumentException">Two names differ only in case; the cache ends before the second.</exception>
    public void CacheEntry()
    {
        // First, so that a closed archive throws before it has a cache.
        var entries = Entries;
        m_ZipEntryCache = [];
        foreach (var (position, entry) in entries.Index())
        {
            m_ZipEntryCache.Add(entry.Name.ToLowerInvariant(), position);
        }
    }

    /// <exception cref="IndexOutOfRangeException">The archive has no such position.</exception>
    public vmoZipEntry? GetEntryByIndex(int idx) => Wrap(Archive[idx]);

    /// <summary>The first entry of that name in any letter case, or null.</summary>
    public vmoZipEntry? GetEntryByName(string name)
    {
        if (m_ZipEntryCache is null)
        {
            return Wrap(Archive.GetEntry(name));
        }

        var key = name.ToLowerInvariant();
        var entry = m_ZipEntryCache.TryGetValue(key, out var position) && position < Count ? Archive[position] : null;
        return key.Equals(entry?.Name.ToLowerInvariant(), StringComparison.Ordinal) ? Wrap(entry) : null;
    }

    /// <summary>Queues an entry of the buffer's first bytes. They are read at the commit, not now.</summary>
    /// <param name="entryName">
    /// Stored with forward slashes and without a drive or a leading slash. A slash at the end makes a folder.
    /// </param>
    /// <exception cref="ArgumentException">A folder is given content.</exception>
    /// <exception cref="InvalidOperationException">The archive was opened from bytes or is committed.</exception>
    public void Add(string entryName, byte[] buffer, int len)
    {
        // Found only at the commit, a bad length would cost every other queued entry as well.
        ArgumentOutOfRangeException.ThrowIfNegative(len);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(len, buffer.Length);
        Queue(Root().Replace(entryName.Replace('\\', '/'), ""), buffer, len);
    }

    /// <summary>The entry's uncompressed content.</summary>
    /// <exception cref="ZipException">The entry is damaged.</exception>
    public byte[] Extract(vmoZipEntry entry) => Read(entry.native);

    /// <summary>Writes the queued entries into a new archive, which takes no more after that.</summary>
    public void CommitUpdate()
    {
        if (Archive.IsUpdating)
        {
            Archive.CommitUpdate();
        }
    }

    /// <summary>Commits and writes an archive that was created empty. Does nothing for any other.</summary>
    public void SaveToFile(string fileName)
    {
        if (m_NewArchiveStream is not null)
        {
            CommitUpdate();
            File.WriteAllBytes(fileName, m_NewArchiveStream.GetBuffer().AsSpan(0, (int)m_NewArchiveStream.Length));
        }
    }

    /// <summary>Lets go of the archive, uncommitted entries included. Closing twice does no harm.</summary>
    public void Close()
    {
        m_ZipFile?.Close();
        m_ZipFile = null;
        m_NewArchiveStream?.Close();
        m_NewArchiveStream = null;
        m_ZipEntryCache = null;
    }

    private static vmoZipEntry? Wrap(ZipEntry? entry) => entry is null ? null : new vmoZipEntry(entry);

    [GeneratedRegex("^(/|[A-Za-z]:/)+")]
    private static partial Regex Root();

    private void Queue(string name, byte[] content, int count)
    {
        // Some readers take the name of a DOS entry, the library's default, for a code page even if it is UTF-8.
        var entry = new ZipEntry(name) { IsUnicodeText = true, HostSystem = (int)HostSystemID.Unix };
        entry.ExternalFileAttributes = entry.IsDirectory ? PlainUnixFolder : PlainUnixFile;
        if (entry.IsDirectory)
        {
            // The library reads no source for a folder: it would drop any content, and must be told that there is none.
            entry.Size = count == 0 ? 0 : throw new ArgumentException($"The folder \"{name}\" can't have content.");
            entry.Crc = 0;
            entry.CompressionMethod = CompressionMethod.Stored;
        }

        Archive.Add(new BytesStaticDataSource(content, count), entry);
    }

    private byte[] Read(ZipEntry entry)
    {
        using var stream = Archive.GetInputStream(entry);
        var content = new byte[entry.Size];
        var isShort = stream.ReadAtLeast(content, content.Length, throwOnEndOfStream: false) < content.Length;

        // Some writers call an empty entry deflated and store nothing for it, which the inflater takes for damage.
        if (isShort || (entry.CompressedSize > 0 && stream.ReadByte() >= 0))
        {
            throw new ZipException($"The entry \"{entry.Name}\" does not hold the {entry.Size} bytes it declares.");
        }

        // The library leaves this check to its caller.
        var crc = new Crc32();
        crc.Update(content);
        return crc.Value == entry.Crc
            ? content
            : throw new ZipException($"The entry \"{entry.Name}\" is damaged: its CRC is wrong.");
    }

    private sealed class BytesStaticDataSource(byte[] content, int count) : IStaticDataSource
    {
        private readonly byte[] m_content = content;
        private readonly int m_count = count;

        public Stream GetSource() => new MemoryStream(m_content, 0, m_count, writable: false);
    }
}
