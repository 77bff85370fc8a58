/*
 * Slows response bodies down to one byte rate that they share. Carry wraps a body in a write-only
 * stream, which cuts each write into pieces, reserves time for a piece, waits, and then passes it
 * on. The streams of one line reserve against the same _freeAt, so parallel responses split the
 * rate instead of each getting it in full. The rate must be above zero.
 */
using System.Diagnostics;

namespace Vessra.Content;

/// <summary>A rate that all responses share, as they would share a slow connection.</summary>
internal sealed class SlowLine(uint bytesPerSecond)
{
    private readonly Lock _gate = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _freeAt;

    // Small enough for a progress bar to move smoothly.
    private int PieceSize => (int)Math.Max(1, bytesPerSecond / 50);

    public Stream Carry(Stream body) => new SlowBody(this, body);

    private TimeSpan Reserve(int bytes)
    {
        lock (_gate)
        {
            var now = _clock.Elapsed;
            // Idle time is not saved up: a piece starts now or when the last one ends, whichever
            // is later. At 1000 bytes a second, two pieces of 20 bytes reserved at 0 ms wait 20 ms
            // and 40 ms.
            _freeAt = (_freeAt > now ? _freeAt : now) + TimeSpan.FromSeconds((double)bytes / bytesPerSecond);
            return _freeAt - now;
        }
    }

    private sealed class SlowBody(SlowLine line, Stream body) : Stream
    {
        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override async ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken)
        {
            while (!buffer.IsEmpty)
            {
                // PieceSize is at least 1 even below 50 bytes a second, or this loop would never
                // end.
                var count = Math.Min(buffer.Length, line.PieceSize);
                await Task.Delay(line.Reserve(count), cancellationToken);
                await body.WriteAsync(buffer[..count], cancellationToken);
                buffer = buffer[count..];
            }
        }

        /// <summary>
        /// The base class would route this overload to Write, which throws here.
        /// </summary>
        public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
            WriteAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

        public override Task FlushAsync(CancellationToken cancellationToken) => body.FlushAsync(cancellationToken);

        public override void Flush() => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
