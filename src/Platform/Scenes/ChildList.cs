/*
 * Stores views in a circular array: position 0 lives at _head and the other children follow it,
 * wrapping past the array's end. Slot translates a position to an array index for reads, shifts
 * and searches. Insert grows the array when it is full, and RemoveAt clears the slot it frees, so
 * slots outside the occupied run stay null.
 */
using System.Collections;

namespace ChatPhone.Platform.Scenes;

/// <summary>
/// A view's children in order, kept in a ring so that adding or removing at either end costs
/// the same however many children there are: a chat puts each new bubble first, and rebuilding
/// one from a long log does that thousands of times. Elsewhere the shorter side is moved.
/// </summary>
internal sealed class ChildList : IReadOnlyList<View>
{
    private View?[] _items = [];
    private int _head;
    private int _count;

    public int Count => _count;

    public View this[int index]
    {
        get
        {
            if ((uint)index >= (uint)_count)
            {
                throw new ArgumentOutOfRangeException(nameof(index));
            }

            return _items[Slot(index)]!;
        }
    }

    public void Add(View view) => Insert(_count, view);

    public void Insert(int index, View view)
    {
        if ((uint)index > (uint)_count)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }

        // Growing first guarantees a free slot, which either shift below needs; in a full ring the
        // shift would overwrite a child at the other end.
        if (_count == _items.Length)
        {
            Grow();
        }

        // With six children, inserting at 1 moves one child towards the start, while inserting at
        // 4 moves two towards the end.
        if (index < _count / 2)
        {
            // Shift the front part one place towards the start.
            _head = (_head - 1 + _items.Length) % _items.Length;
            for (var i = 0; i < index; i++)
            {
                _items[Slot(i)] = _items[Slot(i + 1)];
            }
        }
        else
        {
            // Runs from the end down so that each child is copied before its slot is overwritten.
            for (var i = _count; i > index; i--)
            {
                _items[Slot(i)] = _items[Slot(i - 1)];
            }
        }

        _items[Slot(index)] = view;
        _count++;
    }

    public void RemoveAt(int index)
    {
        if ((uint)index >= (uint)_count)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }

        if (index < _count / 2)
        {
            for (var i = index; i > 0; i--)
            {
                _items[Slot(i)] = _items[Slot(i - 1)];
            }

            // Clearing the slot keeps the ring from holding on to the removed view.
            _items[_head] = null;
            _head = (_head + 1) % _items.Length;
        }
        else
        {
            for (var i = index; i < _count - 1; i++)
            {
                _items[Slot(i)] = _items[Slot(i + 1)];
            }

            _items[Slot(_count - 1)] = null;
        }

        _count--;
    }

    public int IndexOf(View view)
    {
        for (var i = 0; i < _count; i++)
        {
            if (ReferenceEquals(_items[Slot(i)], view))
            {
                return i;
            }
        }

        return -1;
    }

    public View? FirstOrDefault(Func<View, bool> match)
    {
        for (var i = 0; i < _count; i++)
        {
            var view = _items[Slot(i)]!;
            if (match(view))
            {
                return view;
            }
        }

        return null;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<View> IEnumerable<View>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// The index must not exceed the array length; as _head stays below that length, one
    /// subtraction is enough. With length 4 and _head 3, position 2 gives 5, then slot 1.
    /// </summary>
    private int Slot(int index)
    {
        var slot = _head + index;
        return slot >= _items.Length ? slot - _items.Length : slot;
    }

    private void Grow()
    {
        // Capacity goes 0, 4, 8, 16. Children are copied in position order, which is why _head can
        // return to 0.
        var bigger = new View?[Math.Max(4, _items.Length * 2)];
        for (var i = 0; i < _count; i++)
        {
            bigger[i] = _items[Slot(i)];
        }

        _items = bigger;
        _head = 0;
    }

    /// <summary>Walks the children by position; a change while walking shifts what comes next.</summary>
    public struct Enumerator : IEnumerator<View>
    {
        private readonly ChildList _list;
        private int _index;

        internal Enumerator(ChildList list)
        {
            _list = list;
            _index = -1;
            Current = null!;
        }

        public View Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            // Compares with the live count. Removing the child at position 1 during its own visit
            // moves the one at 2 down to 1, so the walk goes on with the former 3.
            if (++_index >= _list._count)
            {
                return false;
            }

            Current = _list[_index];
            return true;
        }

        public void Reset() => _index = -1;

        public readonly void Dispose()
        {
        }
    }
}
