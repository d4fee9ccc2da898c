/*
 * Holds file contents in memory until a background task has put them on the disk. Add replaces
 * what is waiting under a name and starts a Flush, which writes a snapshot of the waiting entries
 * through SafeFile. An entry stays visible to Peek until its write has succeeded, so readers get
 * the new contents meanwhile. A refused write leaves its entry waiting for a later Flush.
 */
namespace Morvi.Engine;

/// <summary>Files on their way to the disk. The newest contents of a file win; a failed write is tried again.</summary>
internal sealed class WriteQueue(string folder)
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    private readonly Dictionary<string, Entry> _waiting = [];
    /// <summary>
    /// Held during disk work, and guards the two flags. It is taken before the lock on _waiting,
    /// never after it; Add and Peek take only the latter, so they do not wait for the disk.
    /// </summary>
    private readonly Lock _diskGate = new();
    private bool _isClosed;
    private bool _isRetryDue;

    public void Add(string name, byte[] bytes, bool keepFallback)
    {
        lock (_waiting)
        {
            _waiting[name] = new Entry(bytes, keepFallback);
        }

        Task.Run(Flush);
    }

    /// <summary>The contents that a file is about to get, or null when the disk is up to date.</summary>
    public byte[]? Peek(string name)
    {
        lock (_waiting)
        {
            return _waiting.GetValueOrDefault(name)?.Bytes;
        }
    }

    /// <summary>Writes everything that is waiting, on the calling thread.</summary>
    public void Flush()
    {
        lock (_diskGate)
        {
            if (_isClosed)
            {
                return;
            }

            foreach (var (name, entry) in Snapshot())
            {
                Write(name, entry);
            }
        }
    }

    public void Close()
    {
        lock (_diskGate)
        {
            // The gate can be entered again by the thread that holds it, so no other flush gets in
            // before the queue is closed.
            Flush();
            _isClosed = true;
        }
    }

    private KeyValuePair<string, Entry>[] Snapshot()
    {
        lock (_waiting)
        {
            return [.. _waiting];
        }
    }

    private void Write(string name, Entry entry)
    {
        try
        {
            SafeFile.Write(Path.Combine(folder, name), entry.Bytes, entry.KeepFallback);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            if (!entry.HasFailed)
            {
                entry.HasFailed = true;
                Log.Warning($"Cannot write {name}: {error.Message}");
            }

            RetryLater();
            return;
        }

        lock (_waiting)
        {
            // Add may have put in newer contents during the write. Entries compare by reference,
            // so those stay for the next flush.
            if (_waiting[name] == entry)
            {
                _waiting.Remove(name);
            }
        }
    }

    private void RetryLater()
    {
        if (_isRetryDue)
        {
            return;
        }

        // One timer serves however many files fail, since the flush it starts goes through
        // everything waiting.
        _isRetryDue = true;
        Task.Delay(RetryDelay).ContinueWith(_ =>
        {
            lock (_diskGate)
            {
                _isRetryDue = false;
                Flush();
            }
        });
    }

    private sealed class Entry(byte[] bytes, bool keepFallback)
    {
        public byte[] Bytes => bytes;

        public bool KeepFallback => keepFallback;

        public bool HasFailed { get; set; }
    }
}
