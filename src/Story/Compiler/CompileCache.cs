namespace ChatPhone.Story.Compiler;

/// <summary>
/// The last few compilations by file name and text, so loading a route again costs a lookup.
/// Bounded by count and by the total length of the texts it keeps, so tools that compile
/// thousands of variants, or a few huge scripts, do not keep them all; a text longer than the
/// whole bound is compiled and not kept.
/// </summary>
internal sealed class CompileCache(int capacity, long maxTotalChars = CompileCache.DefaultMaxTotalChars)
{
    public const long DefaultMaxTotalChars = 8L * 1024 * 1024;

    private readonly Dictionary<(string Name, string Text), LinkedListNode<((string, string) Key, StoryCompilation Value)>> _entries = [];
    private readonly LinkedList<((string, string) Key, StoryCompilation Value)> _order = new();
    private readonly object _gate = new();
    private long _totalChars;

    public int Count
    {
        get
        {
            lock (_gate)
            {
                return _entries.Count;
            }
        }
    }

    public long TotalChars
    {
        get
        {
            lock (_gate)
            {
                return _totalChars;
            }
        }
    }

    public StoryCompilation GetOrAdd(string fileName, string text, Func<StoryCompilation> compile)
    {
        var key = (fileName, text);
        lock (_gate)
        {
            if (_entries.TryGetValue(key, out var node))
            {
                _order.Remove(node);
                _order.AddFirst(node);
                return node.Value.Value;
            }
        }

        var compiled = compile();
        var size = (long)text.Length + fileName.Length;
        if (size > maxTotalChars)
        {
            return compiled;
        }

        lock (_gate)
        {
            if (_entries.TryGetValue(key, out var raced))
            {
                return raced.Value.Value;
            }

            _entries[key] = _order.AddFirst((key, compiled));
            _totalChars += size;
            while (_entries.Count > capacity || _totalChars > maxTotalChars)
            {
                var (name, oldText) = _order.Last!.Value.Key;
                _entries.Remove((name, oldText));
                _order.RemoveLast();
                _totalChars -= (long)oldText.Length + name.Length;
            }
        }

        return compiled;
    }
}
