namespace Vessra.Assets;

/// <summary>
/// Fetches the files that a version lacks. Transfers run on other threads at their own pace; the events are raised on
/// the main thread. After a file has failed for good no further one is begun, since the update can't succeed any more.
/// </summary>
public sealed class Downloader
{
    private readonly VersionStore? _hosted;
    private readonly List<Bundle> _files;
    private readonly int _maxParallel;
    private readonly int _retries;
    private readonly int _timeoutSeconds;
    private SynchronizationContext? _mainThread;
    private int _begunCount;
    private int _doneCount;
    private long _doneBytes;
    private bool _isProgressPosted;
    private volatile bool _hasFailed;

    internal Downloader(VersionStore? hosted, int maxParallel, int retries, int timeoutSeconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxParallel);
        _hosted = hosted;
        _files = _hosted?.Missing() ?? [];
        _maxParallel = maxParallel;
        _retries = retries;
        _timeoutSeconds = timeoutSeconds;
        TotalBytes = _files.Sum(file => file.Size);
    }

    public delegate void ProgressHandler(int totalCount, int doneCount, long totalBytes, long doneBytes);

    /// <summary>A bundle's name and size, once, when its transfer begins.</summary>
    public event Action<string, long>? FileStarted;

    /// <summary>At most once a frame.</summary>
    public event ProgressHandler? Progressed;

    /// <summary>A bundle's name and what went wrong, after its last retry.</summary>
    public event Action<string, string>? FileFailed;

    /// <summary>Whether every file arrived. Raised last.</summary>
    public event Action<bool>? Finished;

    public int TotalCount => _files.Count;

    public long TotalBytes { get; }

    /// <summary>Downloads, and gives whether every file arrived. Call it once, on the main thread.</summary>
    public async Task<bool> Run()
    {
        if (_mainThread is not null)
        {
            throw new InvalidOperationException("A downloader runs only once.");
        }

        _mainThread = SynchronizationContext.Current
            ?? throw new InvalidOperationException("A download must be started on the main thread.");
        if (_hosted is { } store && TotalCount > 0)
        {
            PostProgress();
            await Task.Run(async () =>
            {
                var workers = Math.Min(_maxParallel, TotalCount);
                await Task.WhenAll(Enumerable.Range(0, workers).Select(_ => Task.Run(() => Work(store))));
                store.FinishUpdate();
            });

            // Lets the events that are still queued go first, should the transfers have ended before the await.
            await Task.Yield();
        }

        Finished?.Invoke(!_hasFailed);
        return !_hasFailed;
    }

    private async Task Work(VersionStore store)
    {
        while (!_hasFailed && Interlocked.Increment(ref _begunCount) is var number && number <= TotalCount)
        {
            var file = _files[number - 1];
            Post(() => FileStarted?.Invoke(file.Name, file.Size));
            try
            {
                await store.Fetch(file, _retries, _timeoutSeconds, AddProgress);
                Interlocked.Increment(ref _doneCount);
                PostProgress();
            }
            catch (Exception error) when (AssetException.IsExpected(error))
            {
                _hasFailed = true;
                Post(() => FileFailed?.Invoke(file.Name, error.Message));
            }
        }
    }

    private void AddProgress(long bytes)
    {
        Interlocked.Add(ref _doneBytes, bytes);
        PostProgress();
    }

    private void PostProgress()
    {
        if (!Interlocked.Exchange(ref _isProgressPosted, true))
        {
            Post(RaiseProgress);
        }
    }

    private void RaiseProgress()
    {
        Interlocked.Exchange(ref _isProgressPosted, false);
        Progressed?.Invoke(TotalCount, Volatile.Read(ref _doneCount), TotalBytes, Volatile.Read(ref _doneBytes));
    }

    private void Post(Action raise) => _mainThread!.Post(static state => ((Action)state!)(), raise);
}
