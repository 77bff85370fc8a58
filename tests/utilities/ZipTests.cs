/*
 * Checks vmoZipFile by writing archives with it and reading them back, and by feeding it archives
 * made elsewhere. An archive made empty takes entries through Add until it is committed, while one
 * opened from bytes is read-only and changes only by way of Merge, which returns a new archive.
 * Pack builds the input; SaveAndRead saves an archive to the temporary folder and lists its
 * entries in order.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using ZipException = ICSharpCode.SharpZipLib.Zip.ZipException;

namespace Vessra.Tests;

/// <summary>The standard library's zip code is the independent reader and writer. An entry reads "name=text".</summary>
public sealed class ZipTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_new_archive_holds_its_buffers_as_they_were_at_the_commit()
    {
        var archive = new vmoZipFile();
        var buffer = "abcdef"u8.ToArray();
        archive.Add("dir/关卡.txt", buffer, 3);
        archive.Add("empty", buffer, 0);
        Assert.Throws<ArgumentOutOfRangeException>(() => archive.Add("too long", buffer, 7));
        // Add keeps the caller's buffer and CommitUpdate reads it, so this change is stored and
        // the one after the commit is not.
        buffer[0] = (byte)'X';
        archive.CommitUpdate();
        buffer[1] = (byte)'Y';

        Assert.Equal(["dir/关卡.txt=Xbc", "empty="], SaveAndRead(archive));
        Assert.Equal(3, archive.GetEntryByIndex(0)!.native.HostSystem); // Unix: unzip garbles a DOS entry's name.
        Assert.Equal("Xbc"u8.ToArray(), archive.Extract(archive.GetEntryByIndex(0)!));
        Assert.Throws<InvalidOperationException>(() => archive.Add("late", buffer, 1));
    }

    /// <summary>
    /// Characters that Windows forbids in file names stay. Backslashes become slashes, and a drive,
    /// a leading slash or the start of a network path is cut off; "d:e" has no separator after the
    /// colon and stays whole.
    /// </summary>
    [Theory]
    [InlineData("log 12:30.txt|why?.txt|why*.txt", "log 12:30.txt=1|why?.txt=1|why*.txt=1")]
    [InlineData(@"C:\dir\a|/b|\\host\c|d:e", "dir/a=1|b=1|host/c=1|d:e=1")]
    public void Saving_commits_names_that_are_changed_only_as_the_format_demands(string names, string expected)
    {
        var archive = new vmoZipFile();
        Array.ForEach(names.Split('|'), name => archive.Add(name, "1"u8.ToArray(), 1));

        // There is no CommitUpdate before this: saving has to do it.
        Assert.Equal(expected, string.Join('|', SaveAndRead(archive)));
        Assert.All(expected.Split('|'), entry => Assert.NotNull(archive.GetEntryByName(entry[..^2])));
    }

    [Fact]
    public void A_folder_stays_a_folder_and_takes_no_content()
    {
        var archive = new vmoZipFile();
        archive.Add("dir/", [], 0);

        // The refused entry must leave no trace in the archive saved below.
        Assert.Throws<ArgumentException>(() => archive.Add("other/", [1], 1));
        Assert.Equal(["dir/="], SaveAndRead(archive));
    }

    [Theory]
    [InlineData(437, "café cafè", "café=1 cafè=1")]
    [InlineData(936, "关卡 道具 地图 角色 技能 任务", "╣╪┐¿=1 ╡└╛▀=1 ╡╪═╝=1 ╜╟╔½=1 ╝╝─▄=1 ╚╬╬±=1")]
    [InlineData(65001, "关卡 café", "关卡=1 café=1")]
    public void An_unmarked_name_is_read_as_UTF8_if_it_can_be_and_else_as_code_page_437(
        int codePage, string names, string expected)
    {
        // By way of Latin-1, which writes any bytes as they are and does not mark them.
        var encoding = CodePagesEncodingProvider.Instance.GetEncoding(codePage) ?? Encoding.UTF8;
        var entries = names.Split(' ').Select(name => $"{Encoding.Latin1.GetString(encoding.GetBytes(name))}=1");

        // Merging with an empty archive is the way to write an opened one out again, since
        // SaveToFile writes no file for it. The names come back readable only if the merged
        // archive marks them as UTF-8.
        var merged = vmoZipFile.Merge(new vmoZipFile(Pack(Encoding.Latin1, [.. entries])), new vmoZipFile(Pack()));

        Assert.Equal(expected, string.Join(' ', SaveAndRead(merged)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Entries_are_found_by_position_and_by_name_in_any_case(bool isCached)
    {
        var text = new string('x', 100_000);
        var archive = new vmoZipFile(Pack("empty=", $"Dir/Été.txt={text}"));
        if (isCached)
        {
            archive.CacheEntry();
        }

        // The accented letters differ in case as well, so ignoring case for ASCII alone would not
        // find the entry.
        var entry = archive.GetEntryByName("DIR/éTÉ.TXT")!;

        Assert.Equal((2, "Dir/Été.txt", 100_000), (archive.Count, entry.Name, entry.Size));
        Assert.InRange(entry.CompressedSize, 1, 2_000);
        Assert.Equal(text, Encoding.UTF8.GetString(archive.Extract(entry)));
        Assert.Empty(archive.Extract(archive.GetEntryByIndex(0)!));
        Assert.Null(archive.GetEntryByName("missing"));
        Assert.Throws<IndexOutOfRangeException>(() => archive.GetEntryByIndex(2));
    }

    [Fact]
    public void Names_that_differ_only_in_case_end_the_cache()
    {
        var archive = new vmoZipFile(Pack("a=1", "A=2", "b=3"));

        // The cache is filled in entry order and "A" collides with "a". What was cached by then
        // stays in use: "a" is found, while "b" comes after the collision and is not, because
        // lookups then ask the cache alone.
        Assert.Throws<ArgumentException>(archive.CacheEntry);

        Assert.Equal("a", archive.GetEntryByName("A")?.Name);
        Assert.Null(archive.GetEntryByName("b"));
    }

    [Fact]
    public void An_opened_archive_is_read_only_and_a_closed_one_is_spent()
    {
        Assert.Throws<ZipException>(() => new vmoZipFile("not an archive, though long enough"u8.ToArray()));
        var opened = new vmoZipFile(Pack("a=1"));
        Assert.Throws<InvalidOperationException>(() => opened.Add("b", [1], 1));
        // Has nothing to commit on an opened archive, and does not throw.
        opened.CommitUpdate();
        opened.SaveToFile(_folder["opened.zip"]);

        var closed = new vmoZipFile();
        closed.Close();
        closed.Close();
        // Saving a closed archive neither throws nor writes, unlike the reading members below,
        // which throw. Neither save may leave a file in the folder.
        closed.SaveToFile(_folder["closed.zip"]);

        Assert.Throws<ObjectDisposedException>(() => closed.Count);
        Assert.Throws<ObjectDisposedException>(closed.CacheEntry);
        Assert.Throws<ObjectDisposedException>(() => closed.GetEntryByName("a"));
        Assert.Empty(Directory.GetFiles(_folder.Root));
    }

    /// <summary>
    /// A new version takes the old one's place, and new names follow at the end. An empty entry in
    /// the update deletes its namesake, as "b=" does in the second row. Names are compared with
    /// case, and of two equal names in one archive the first wins. A leading slash is kept, unlike
    /// in Add.
    /// </summary>
    [Theory]
    [InlineData("a=1 b=long-and-old", "c=3 b=new", "a=1 b=new c=3")]
    [InlineData("dir/= a= b=1 c=2", "b= other/=", "c=2")]
    [InlineData("a=1 A=2 b=3", "B=4 c=5 C=6", "a=1 A=2 b=3 B=4 c=5 C=6")]
    [InlineData("a=1 a=2", "b=3 b=4", "a=1 b=3")]
    [InlineData("/a=1 a=2", "关卡=3", "/a=1 a=2 关卡=3")]
    [InlineData("a=", "b=", "")]
    public void Merging_keeps_the_order_prefers_the_new_and_drops_the_empty(string old, string update, string expected)
    {
        var merged = vmoZipFile.Merge(new vmoZipFile(Pack(old.Split(' '))), new vmoZipFile(Pack(update.Split(' '))));

        Assert.Equal(expected, string.Join(' ', SaveAndRead(merged)));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    public void An_entry_that_is_not_of_its_declared_size_is_an_error(int declared)
    {
        // The size stands twice: in the entry's own header and in the directory at the end.
        var bytes = Pack("a=12345");
        // The zip format puts the uncompressed size 22 bytes into an entry's local header and 24
        // bytes into its directory record. The true size is 5, so the rows declare one byte too
        // few and one too many.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(22), declared);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(bytes.IndexOf("PK\x01\x02"u8) + 24), declared);
        var archive = new vmoZipFile(bytes);

        var error = Assert.Throws<ZipException>(() => archive.Extract(archive.GetEntryByIndex(0)!));
        Assert.Contains("bytes it declares", error.Message);
        // Merge has to check the content too, or it would carry the damage into a new archive.
        Assert.Throws<ZipException>(() => vmoZipFile.Merge(archive, new vmoZipFile(Pack("b=1"))));
    }

    [Fact]
    public void No_flipped_bit_comes_back_as_other_content()
    {
        var text = string.Join(' ', Enumerable.Range(0, 1_000));
        var whole = Pack($"a={text}");
        // The local header has 30 bytes and the name "a" takes one more.
        const int ContentStart = 31;
        for (var bit = 0; bit < 500; bit++)
        {
            byte[] bytes = [.. whole];
            // Flips every fifth bit in turn, on a fresh copy each time. Bit 3, for example, is 15
            // bits in: byte 1, bit 7. The last one lies in byte 311 of the content.
            bytes[ContentStart + (bit * 5 / 8)] ^= (byte)(1 << (bit * 5 % 8));
            var archive = new vmoZipFile(bytes);

            // A few bits of a deflated stream mean nothing.
            var content = text;
            // If Extract throws, content keeps the right text and the next check passes. Only
            // wrong content returned without an error fails.
            var error = Record.Exception(
                () => content = Encoding.UTF8.GetString(archive.Extract(archive.GetEntryByIndex(0)!)));
            Assert.Equal(text, content);
            // Merge must fail with the same message as Extract, or succeed where it does.
            Assert.Equal(error?.Message, Record.Exception(() => vmoZipFile.Merge(archive, archive))?.Message);
        }
    }

    private static byte[] Pack(params string[] entries) => Pack(nameEncoding: null, entries);

    /// <summary>
    /// Without an encoding, ZipArchive marks names beyond ASCII as UTF-8. Given Latin-1, it writes
    /// them unmarked.
    /// </summary>
    private static byte[] Pack(Encoding? nameEncoding, string[] entries)
    {
        var bytes = new MemoryStream();
        // Disposing the archive writes the directory at the end, so the bytes may be taken only
        // after this block. ToArray still works on the closed stream.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: false, nameEncoding))
        {
            foreach (var entry in entries.Select(entry => entry.Split('=')))
            {
                // ZipArchive allows one open entry at a time while creating, so each must be
                // closed before the next begins.
                using var content = archive.CreateEntry(entry[0]).Open();
                content.Write(Encoding.UTF8.GetBytes(entry[1]));
            }
        }

        return bytes.ToArray();
    }

    private string[] SaveAndRead(vmoZipFile archive)
    {
        archive.SaveToFile(_folder["saved.zip"]);

        // Latin-1 garbles any name that is not marked as UTF-8, as other readers would.
        using var saved = ZipFile.Open(_folder["saved.zip"], ZipArchiveMode.Read, Encoding.Latin1);
        // The upper half of the attributes holds the Unix mode, octal 40755 for a folder and
        // 100644 for a file. A name that ends in a slash has an empty Name. The unsigned shift
        // matters: 0x81A4 sets the sign bit, and >> would give a negative number.
        Assert.All(
            saved.Entries, entry => Assert.Equal(entry.Name is "" ? 0x41ED : 0x81A4, entry.ExternalAttributes >>> 16));
        return [.. saved.Entries.Select(entry => $"{entry.FullName}={new StreamReader(entry.Open()).ReadToEnd()}")];
    }
}
