using Vessra.Assets;

namespace Vessra.Tests;

public sealed class BundleStreamTests : IDisposable
{
    private static readonly byte[] Plain = [.. Enumerable.Range(0, 200_000).Select(number => (byte)(number * 7))];

    private readonly TempFolder _folder = new();
    private readonly string _path;

    public BundleStreamTests() =>
        _path = _folder.Write("b", [.. Plain.Select(plain => (byte)(plain ^ BundleStream.KEY))]);

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(0, false)]
    [InlineData(4096, false)]
    [InlineData(0, true)]
    [InlineData(4096, true)]
    public async Task Every_way_of_reading_unscrambles_exactly_once(int bufferSize, bool useAsync)
    {
        await using var stream =
            new BundleStream(_path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize, useAsync);
        var read = new byte[Plain.Length];

        read[0] = (byte)stream.ReadByte();
        stream.ReadExactly(read.AsSpan(1, 99));
        Assert.Equal(100, stream.Read(read, 100, 100));
        await stream.ReadExactlyAsync(read.AsMemory(200, 100));
#pragma warning disable CA1835 // The array overload is under test.
        Assert.Equal(100, await stream.ReadAsync(read, 300, 100));
#pragma warning restore CA1835
        Assert.Equal(100, stream.EndRead(stream.BeginRead(read, 400, 100, null, null)));
        stream.CopyTo(new MemoryStream(read, 500, read.Length - 500));
        Assert.Equal(-1, stream.ReadByte());
        Assert.Equal(Plain, read);

        stream.Position = 0;
        var copy = new MemoryStream();
        await stream.CopyToAsync(copy);
        Assert.Equal(Plain, copy.ToArray());
    }

    [Fact]
    public void A_bundle_is_opened_for_reading_only_and_a_short_read_leaves_the_rest_of_the_buffer()
    {
        using var stream = new AppDecryption().LoadFromStream(new BundleFile("b", _path));
        var buffer = new byte[5];
        stream.Position = Plain.Length - 2;

        Assert.Equal(2, stream.Read(buffer, 1, 4));

        Assert.Equal([0, Plain[^2], Plain[^1], 0, 0], buffer);
        Assert.False(stream.CanWrite);
    }
}
