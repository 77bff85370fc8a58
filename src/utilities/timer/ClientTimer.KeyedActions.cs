using static webgl.DelayEndTimeHandleData;

namespace webgl;

public partial class ClientTimer
{
    private readonly Dictionary<string, DelayEndTimeHandleData> _delayEndTimeHandleMap = [];

    // The active keys, in firing order. Changes to it are queued, so that an action may register and remove others.
    private readonly List<string> _delayEndTimeKeyList = [];
    private readonly List<string> _waitAddDelayEndTimeHandleList = [];
    private readonly List<string> _waitDelDelayEndTimeHandleList = [];

    /// <summary>
    /// Runs an action once when the server's clock reaches <paramref name="endTime"/>, replacing a pending action of
    /// the same key. One frame activates it, so the next is the earliest it fires. An empty key registers nothing.
    /// </summary>
    public void AddDelayHandle(string handleKey, Action? handle, long endTime)
    {
        AddDelayEndTimeHandle(handleKey, new DelayEndTimeHandleData(handleKey, endTime, handle));
        if (!_waitAddDelayEndTimeHandleList.Contains(handleKey))
        {
            _waitAddDelayEndTimeHandleList.Add(handleKey);
        }
    }

    public void RemoveDelayHandle(string handleKey) => RemoveDelayEndTimeHandle(handleKey);

    private void CheckDelayEndTimeHandleList()
    {
        try
        {
            FireDueActions(GetCurrentTimeStamp());
        }
        finally
        {
            // Also when an action throws, or it and those before it would fire again.
            DropSpentKeys();
        }

        ActivateWaitingKeys();
    }

    private void FireDueActions(long now)
    {
        foreach (var key in _delayEndTimeKeyList)
        {
            var entry = GetDelayEndTimeHandle(key);
            if (entry is null || (entry.status == Status.ACTIVE && entry.endTime <= now))
            {
                _waitDelDelayEndTimeHandleList.Add(key);
                entry?.handle?.Invoke();
            }
        }
    }

    private void DropSpentKeys()
    {
        foreach (var key in _waitDelDelayEndTimeHandleList)
        {
            _delayEndTimeKeyList.Remove(key);
        }

        _waitDelDelayEndTimeHandleList.Clear();
    }

    private void ActivateWaitingKeys()
    {
        foreach (var key in _waitAddDelayEndTimeHandleList)
        {
            GetDelayEndTimeHandle(key)?.status = Status.ACTIVE;
            if (!_delayEndTimeKeyList.Contains(key))
            {
                _delayEndTimeKeyList.Add(key);
            }
        }

        _waitAddDelayEndTimeHandleList.Clear();
    }

    private DelayEndTimeHandleData? GetDelayEndTimeHandle(string handleKey) =>
        string.IsNullOrEmpty(handleKey) ? null : _delayEndTimeHandleMap.GetValueOrDefault(handleKey);

    private void AddDelayEndTimeHandle(string handleKey, DelayEndTimeHandleData handleData)
    {
        if (!string.IsNullOrEmpty(handleKey))
        {
            _delayEndTimeHandleMap[handleKey] = handleData;
        }
    }

    private void RemoveDelayEndTimeHandle(string handleKey)
    {
        if (!string.IsNullOrEmpty(handleKey))
        {
            _delayEndTimeHandleMap.Remove(handleKey);
        }
    }
}
