namespace Skarvo.Engine;

/// <summary>
/// Replaces whole files on a thread of its own, so that no frame waits for the disk. The files reach the disk one at
/// a time, in the order in which they were asked for: a file that the game wrote after another is never newer on disk
/// than that other. A write that the disk refuses stays first in line and is tried again, a second later or as soon
/// as another write or a wait comes, before anything behind it.
/// </summary>
internal sealed class WriteQueue
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);

    private readonly object _gate = new();

    // The first entry is the one being written, and leaves only once it is on disk, so that reads still find it.
    private readonly LinkedList<PendingWrite> _pending = [];
    private Thread? _writer;
    private bool _isRefused;
    private bool _isRetryDue;
    private long _attempts;
    private Refusal? _unreported;

    /// <summary>False while the disk refuses the first write in line, after which this one waits.</summary>
    public bool Add(string path, byte[] content, Action<Exception> refused)
    {
        bool isAccepted;
        lock (_gate)
        {
            // While the line stands still, a file asked for twice in a row is written once; nothing else may be
            // skipped, or a later file could reach the disk before an earlier one.
            if (_isRefused && _pending.Last is { } last && last != _pending.First && last.Value.Path == path)
                last.Value = new(path, content, refused);
            else
                _pending.AddLast(new PendingWrite(path, content, refused));

            isAccepted = !_isRefused;
            _isRetryDue = true;
            _writer ??= Start();
            Monitor.PulseAll(_gate);
        }

        Report();
        return isAccepted;
    }

    /// <summary>The newest content that waits for the path, if any.</summary>
    public byte[]? Find(string path)
    {
        lock (_gate)
        {
            for (var entry = _pending.Last; entry is not null; entry = entry.Previous)
            {
                if (entry.Value.Path == path)
                    return entry.Value.Content;
            }
        }

        return null;
    }

    /// <summary>
    /// Waits until every file is on disk, the disk refuses again, or the patience runs out. True when nothing waits.
    /// </summary>
    public bool WaitUntilWritten(TimeSpan patience)
    {
        int waiting;
        bool isRefused;
        lock (_gate)
        {
            long start = _attempts;
            _isRetryDue = true;
            Monitor.PulseAll(_gate);
            Patience.WaitWhile(_gate, () => _pending.Count > 0 && !(_isRefused && _attempts > start), patience);
            (waiting, isRefused) = (_pending.Count, _isRefused);
        }

        Report();
        if (waiting > 0 && !isRefused)
            Log.Warning($"[AtomicFile.WaitUntilWritten] {waiting} files still wait for the disk");
        return waiting == 0;
    }

    /// <summary>Tells, on the calling thread, of the refusal that began since the last report.</summary>
    public void Report()
    {
        if (Volatile.Read(ref _unreported) is not null)
            Interlocked.Exchange(ref _unreported, null)?.Tell();
    }

    private Thread Start()
    {
        var writer = new Thread(Drain) { IsBackground = true, Name = "File writer" };
        writer.Start();
        return writer;
    }

    private void Drain()
    {
        while (true)
        {
            var write = Next();
            Exception? failure = null;
            try
            {
                AtomicFile.Replace(write.Path, write.Content);
            }
            catch (Exception exception)
            {
                failure = exception;
            }

            Finish(write, failure);
        }
    }

    private PendingWrite Next()
    {
        lock (_gate)
        {
            while (_pending.Count == 0)
                Monitor.Wait(_gate);
            if (_isRefused && !_isRetryDue)
                Monitor.Wait(_gate, RetryInterval);
            _isRetryDue = false;
            return _pending.First!.Value;
        }
    }

    private void Finish(PendingWrite write, Exception? failure)
    {
        lock (_gate)
        {
            _attempts++;
            bool isRefusal = failure is not null && AtomicFile.IsFailure(failure);

            // One line for a disk that stays full; a fault in the code would fail every time, so its write is dropped.
            if (failure is not null && !(isRefusal && _isRefused))
                Volatile.Write(ref _unreported, new Refusal(write.Refused, failure));
            if (!isRefusal)
                _pending.RemoveFirst();
            _isRefused = isRefusal;
            Monitor.PulseAll(_gate);
        }
    }

    private sealed record PendingWrite(string Path, byte[] Content, Action<Exception> Refused);

    private sealed record Refusal(Action<Exception> Refused, Exception Failure)
    {
        public void Tell() => Refused(Failure);
    }
}
