namespace ChatPhone.Story.Compiler;

/// <summary>
/// The last few compilations by file name and text, so loading a route again costs a lookup.
/// Bounded, so tools that compile thousands of variants do not keep them all.
/// </summary>
internal sealed class CompileCache(int capacity)
{
    private readonly Dictionary<(string Name, string Text), LinkedListNode<((string, string) Key, StoryCompilation Value)>> _entries = [];
    private readonly LinkedList<((string, string) Key, StoryCompilation Value)> _order = new();
    private readonly object _gate = new();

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
        lock (_gate)
        {
            if (_entries.TryGetValue(key, out var raced))
            {
                return raced.Value.Value;
            }

            _entries[key] = _order.AddFirst((key, compiled));
            while (_entries.Count > capacity)
            {
                _entries.Remove(_order.Last!.Value.Key);
                _order.RemoveLast();
            }
        }

        return compiled;
    }
}
