/*
 * Maps keys to slot numbers through a dictionary, while parallel arrays hold each slot's key,
 * value and neighbours in a doubly linked list ordered by use. TryGet and Set move the slot they
 * touch to the newest end, and Set on a full cache reuses the oldest slot. Entries are not removed
 * singly, so _count is also the next unused slot. The private link helpers take no lock and rely
 * on the caller holding _gate.
 */
namespace ChatPhone.Platform.Text;

/// <summary>
/// A bounded cache that drops the least recently used entry when full. Slots live in arrays
/// linked by index, so a hit or a replacement allocates nothing once the cache has filled.
/// Thread-safe (one lock); the game measures on one thread, tests in many.
/// </summary>
internal sealed class LruCache<TKey, TValue>
    where TKey : notnull, IEquatable<TKey>
{
    private const int None = -1;

    private readonly object _gate = new();
    private readonly Dictionary<TKey, int> _slots;
    private readonly TKey[] _keys;
    private readonly TValue[] _values;
    /// <summary>
    /// Neighbours by slot number, with None at either end of the list.
    /// </summary>
    private readonly int[] _newer;
    private readonly int[] _older;
    private int _newest = None;
    private int _oldest = None;
    private int _count;

    public LruCache(int capacity)
    {
        // At least one slot, so a full cache has an oldest entry to evict.
        Capacity = Math.Max(1, capacity);
        _slots = new Dictionary<TKey, int>(Capacity);
        _keys = new TKey[Capacity];
        _values = new TValue[Capacity];
        _newer = new int[Capacity];
        _older = new int[Capacity];
    }

    public int Capacity { get; }

    public int Count
    {
        get
        {
            lock (_gate)
            {
                return _count;
            }
        }
    }

    public bool TryGet(in TKey key, out TValue value)
    {
        lock (_gate)
        {
            if (_slots.TryGetValue(key, out var slot))
            {
                MakeNewest(slot);
                value = _values[slot];
                return true;
            }
        }

        value = default!;
        return false;
    }

    public void Set(in TKey key, TValue value)
    {
        lock (_gate)
        {
            if (_slots.TryGetValue(key, out var slot))
            {
                _values[slot] = value;
                MakeNewest(slot);
                return;
            }

            if (_count < Capacity)
            {
                slot = _count++;
            }
            else
            {
                slot = _oldest;
                Unlink(slot);
                // Must run before _keys[slot] is overwritten; otherwise the evicted key would stay
                // in the dictionary and lead to the new entry's value.
                _slots.Remove(_keys[slot]);
            }

            _keys[slot] = key;
            _values[slot] = value;
            _slots[key] = slot;
            LinkAsNewest(slot);
        }
    }

    public void Clear()
    {
        lock (_gate)
        {
            _slots.Clear();
            Array.Clear(_keys);
            Array.Clear(_values);
            // The link arrays can keep old numbers, because LinkAsNewest writes both links of a
            // slot when it is handed out again.
            _newest = _oldest = None;
            _count = 0;
        }
    }

    private void MakeNewest(int slot)
    {
        if (slot != _newest)
        {
            Unlink(slot);
            LinkAsNewest(slot);
        }
    }

    /// <summary>
    /// Leaves the slot's own links stale, so callers must relink it with LinkAsNewest.
    /// </summary>
    private void Unlink(int slot)
    {
        var newer = _newer[slot];
        var older = _older[slot];
        if (newer != None)
        {
            _older[newer] = older;
        }
        else
        {
            _newest = older;
        }

        if (older != None)
        {
            _newer[older] = newer;
        }
        else
        {
            _oldest = newer;
        }
    }

    private void LinkAsNewest(int slot)
    {
        _newer[slot] = None;
        _older[slot] = _newest;
        if (_newest != None)
        {
            _newer[_newest] = slot;
        }

        _newest = slot;
        if (_oldest == None)
        {
            _oldest = slot;
        }
    }
}
