using System.Diagnostics.CodeAnalysis;

/// <summary>Unscrambles a bundle of the stream form, once, however it is read.</summary>
/// <remarks>
/// In a derived class, <see cref="FileStream"/> leads its span and memory reads and its asynchronous copy through the
/// array overloads. The other members overridden here would go straight to the file.
/// </remarks>
[SuppressMessage("Performance", "CA1844", Justification = "The memory overload must end up in the array one.")]
public class BundleStream : FileStream
{
    /// <summary>The build setting BundleKey. It keeps casual eyes out; trust comes from the signed manifest.</summary>
    public const byte KEY = BuildSettings.BundleKey;

    public BundleStream(string path, FileMode mode)
        : base(path, mode)
    {
    }

    public BundleStream(string path, FileMode mode, FileAccess access, FileShare share, int bufferSize, bool useAsync)
        : base(path, mode, access, share, bufferSize, useAsync)
    {
    }

    [SuppressMessage("Naming", "CA1725", Justification = "Game code may name the argument.")]
    public override int Read(byte[] array, int offset, int count)
    {
        var read = base.Read(array, offset, count);
        foreach (ref var scrambled in array.AsSpan(offset, read))
        {
            scrambled ^= KEY;
        }

        return read;
    }

    public override int ReadByte() => base.ReadByte() is >= 0 and var scrambled ? scrambled ^ KEY : -1;

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        Task.Run(() => Read(buffer, offset, count), cancellationToken);

    public override IAsyncResult BeginRead(
        byte[] buffer, int offset, int count, AsyncCallback? callback, object? state) =>
        TaskToAsyncResult.Begin(ReadAsync(buffer, offset, count), callback, state);

    public override int EndRead(IAsyncResult asyncResult) => TaskToAsyncResult.End<int>(asyncResult);

    public override void CopyTo(Stream destination, int bufferSize)
    {
        ValidateCopyToArguments(destination, bufferSize);
        var buffer = new byte[bufferSize];
        while (Read(buffer, 0, bufferSize) is > 0 and var count)
        {
            destination.Write(buffer, 0, count);
        }
    }
}
