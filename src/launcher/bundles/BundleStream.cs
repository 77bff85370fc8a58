using System.Diagnostics.CodeAnalysis;

/// <summary>Unscrambles a bundle of the stream form, once, however it is read.</summary>
/// <remarks>
/// In a derived class, <see cref="FileStream"/> leads its span, asynchronous and copying reads through the array
/// overload. Only the single byte goes past it.
/// </remarks>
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
}
