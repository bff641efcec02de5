using System.Numerics;

namespace ChatPhone.Platform.Scenes;

/// <summary>
/// A node of the scene: a named rectangle in its parent's space, with child views in order and
/// components attached. Positions are in canvas units with y pointing up; a view's local origin
/// is its pivot.
/// <para>Rectangle model: the size along each axis is parent size × (anchor max − anchor min) +
/// size offset, so a view stretched across its parent with size offset (0, −143) is as wide as
/// its parent and 143 units shorter. The pivot sits at the anchor reference point (the anchors'
/// span, interpolated by the pivot) plus the anchored position.</para>
/// </summary>
public sealed class View
{
    private readonly ChildList _children = new();
    private readonly List<Component> _components = [];
    private View? _parent;
    private bool _activeSelf = true;
    private bool _activeInTree = true;
    private bool _inScene;
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeOffset = new(100, 100);
    private float _z;
    private Vector3 _localScale = Vector3.One;
    private float _rotation;

    // Lets a resize skip the walk over children when none is stretched (long lists are not).
    private int _stretchedChildCount;

    internal View(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
    }

    public Scene Scene { get; }

    public string Name { get; set; }

    public View? Parent => _parent;

    public IReadOnlyList<View> Children => _children;

    public int ChildCount => _children.Count;

    public IReadOnlyList<Component> Components => _components;

    public bool IsDestroyed { get; private set; }

    /// <summary>True when the view hangs below the scene's root (templates do not).</summary>
    public bool InScene => _inScene;

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and every ancestor active.</summary>
    public bool ActiveInTree => _activeInTree;

    /// <summary>Any value authored content wants to keep on the view (the scene builder's use).</summary>
    public object? Tag { get; set; }

    public View GetChild(int index) => _children[index];

    /// <summary>The first direct child with this name, or null.</summary>
    public View? FindChild(string name) => _children.FirstOrDefault(c => c.Name == name);

    /// <summary>The first view with this name at any depth below (depth first, in child order), or null.</summary>
    public View? FindDescendant(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name)
            {
                return child;
            }

            var found = child.FindDescendant(name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    // ---- child order and parent ----

    public int GetChildIndex() => _parent?.IndexOfChild(this) ?? 0;

    /// <summary>Moves the view to <paramref name="index"/> among its siblings (clamped).</summary>
    public void SetChildIndex(int index)
    {
        if (_parent is null)
        {
            return;
        }

        var siblings = _parent._children;
        var current = _parent.IndexOfChild(this);
        index = Math.Clamp(index, 0, siblings.Count - 1);
        if (current == index)
        {
            return;
        }

        siblings.RemoveAt(current);
        siblings.Insert(index, this);
        _parent.NotifyChildChanged(new ChildChange(this, ChildChangeKind.Moved, index, current));
    }

    public void SetAsFirstChild() => SetChildIndex(0);

    public void SetAsLastChild() => SetChildIndex(int.MaxValue);

    /// <summary>
    /// Moves the view under <paramref name="parent"/> (at <paramref name="index"/>, or last), keeping
    /// its local values. Moving into or out of the scene runs activation and deactivation.
    /// </summary>
    public void SetParent(View? parent, int index = -1)
    {
        if (IsDestroyed || (parent is not null && (parent.IsDestroyed || parent.IsSelfOrDescendantOf(this))))
        {
            return;
        }

        var oldParent = _parent;
        var oldSize = Size;
        var oldIndex = -1;
        if (oldParent is not null)
        {
            oldIndex = oldParent.IndexOfChild(this);
            oldParent._children.RemoveAt(oldIndex);
            oldParent.CountStretched(this, -1);
        }

        _parent = parent;
        var newIndex = -1;
        if (parent is not null)
        {
            if (index < 0 || index > parent._children.Count)
            {
                parent._children.Add(this);
                newIndex = parent._children.Count - 1;
            }
            else
            {
                parent._children.Insert(index, this);
                newIndex = index;
            }

            parent.CountStretched(this, +1);
        }

        Scene.RefreshState(this);
        if (parent is not null && ReferenceEquals(parent, oldParent))
        {
            parent.NotifyChildChanged(new ChildChange(this, ChildChangeKind.Moved, newIndex, oldIndex));
        }
        else
        {
            oldParent?.NotifyChildChanged(new ChildChange(this, ChildChangeKind.Removed, oldIndex));
            parent?.NotifyChildChanged(new ChildChange(this, ChildChangeKind.Added, newIndex));
        }

        NotifyRectChanged(oldSize);
    }

    // Lists grow and are reordered at their ends (a chat's newest bubble goes first, a copy
    // arrives last), so look there before searching.
    private int IndexOfChild(View child)
    {
        var count = _children.Count;
        if (count > 0 && ReferenceEquals(_children[count - 1], child))
        {
            return count - 1;
        }

        return _children.IndexOf(child);
    }

    public bool IsSelfOrDescendantOf(View other)
    {
        for (var v = this; v is not null; v = v._parent)
        {
            if (ReferenceEquals(v, other))
            {
                return true;
            }
        }

        return false;
    }

    // ---- activity ----

    public void SetActive(bool active)
    {
        if (IsDestroyed || _activeSelf == active)
        {
            return;
        }

        _activeSelf = active;
        Scene.RefreshState(this);
        _parent?.NotifyChildChanged(new ChildChange(this, ChildChangeKind.ActiveChanged));
    }

    internal void ApplyState(bool activeInTree, bool inScene)
    {
        _activeInTree = activeInTree;
        _inScene = inScene;
    }

    // ---- rectangle ----

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => SetAnchors(value, _anchorMax);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => SetAnchors(_anchorMin, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => SetPlacementValue(ref _pivot, value);
    }

    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => SetPlacementValue(ref _anchoredPosition, value);
    }

    /// <summary>Size minus the anchors' share of the parent's size.</summary>
    public Vector2 SizeOffset
    {
        get => _sizeOffset;
        set
        {
            if (_sizeOffset == value)
            {
                return;
            }

            var oldSize = Size;
            _sizeOffset = value;
            NotifyRectChanged(oldSize);
        }
    }

    /// <summary>Sets both anchors at once (one change notification).</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        if (_anchorMin == min && _anchorMax == max)
        {
            return;
        }

        var oldSize = Size;
        _parent?.CountStretched(this, -1);
        _anchorMin = min;
        _anchorMax = max;
        _parent?.CountStretched(this, +1);
        NotifyRectChanged(oldSize);
    }

    /// <summary>Anchors at both corners of the parent with no offset: the view fills its parent.</summary>
    public void StretchToParent(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        var oldSize = Size;
        _parent?.CountStretched(this, -1);
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _parent?.CountStretched(this, +1);
        _pivot = new Vector2(0.5f, 0.5f);
        _sizeOffset = new Vector2(-(left + right), -(bottom + top));
        _anchoredPosition = new Vector2((left - right) / 2, (bottom - top) / 2);
        NotifyRectChanged(oldSize);
    }

    public Vector2 ParentSize => _parent?.Size ?? Vector2.Zero;

    /// <summary>True when the view stretches with its parent along at least one axis.</summary>
    public bool IsStretched => _anchorMin.X != _anchorMax.X || _anchorMin.Y != _anchorMax.Y;

    /// <summary>The view's width and height.</summary>
    public Vector2 Size => IsStretched ? (ParentSize * (_anchorMax - _anchorMin)) + _sizeOffset : _sizeOffset;

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>
    /// Sets the size along one axis (0 = x, 1 = y), whatever the anchors: the size offset takes
    /// the difference to the anchors' share.
    /// </summary>
    public void SetSize(int axis, float size)
    {
        var parentShare = (ParentSize * (_anchorMax - _anchorMin))[axis];
        var offset = _sizeOffset;
        offset[axis] = size - parentShare;
        SizeOffset = offset;
    }

    public void SetSize(Vector2 size)
    {
        var parentShare = ParentSize * (_anchorMax - _anchorMin);
        SizeOffset = size - parentShare;
    }

    /// <summary>The rectangle in the view's own space (origin at the pivot): (x, y) is its lower-left corner.</summary>
    public RectF LocalRect
    {
        get
        {
            var size = Size;
            return new RectF(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Where the pivot sits in the parent's space when the anchored position is zero.</summary>
    public Vector2 AnchorReference
    {
        get
        {
            if (_parent is null)
            {
                return Vector2.Zero;
            }

            var parentRect = _parent.LocalRect;
            var anchor = _anchorMin + ((_anchorMax - _anchorMin) * _pivot);
            return new Vector2(parentRect.X, parentRect.Y) + (parentRect.Size * anchor);
        }
    }

    // ---- transform ----

    /// <summary>The pivot's position in the parent's space (z kept as authored).</summary>
    public Vector3 LocalPosition
    {
        get
        {
            var p = AnchorReference + _anchoredPosition;
            return new Vector3(p, _z);
        }

        set
        {
            _z = value.Z;
            AnchoredPosition = new Vector2(value.X, value.Y) - AnchorReference;
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value)
            {
                return;
            }

            _localScale = value;
            _parent?.NotifyChildChanged(new ChildChange(this, ChildChangeKind.Transformed));
        }
    }

    /// <summary>Rotation about the axis perpendicular to the screen, in degrees, counter-clockwise.</summary>
    public float Rotation
    {
        get => _rotation;
        set
        {
            if (_rotation.Equals(value))
            {
                return;
            }

            _rotation = value;
            _parent?.NotifyChildChanged(new ChildChange(this, ChildChangeKind.Transformed));
        }
    }

    /// <summary>From the view's own space to its parent's.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var p = LocalPosition;
            return Matrix3x2.CreateScale(_localScale.X, _localScale.Y)
                * Matrix3x2.CreateRotation(_rotation * MathF.PI / 180f)
                * Matrix3x2.CreateTranslation(p.X, p.Y);
        }
    }

    /// <summary>From the view's own space to the scene's (the root canvas's units, origin at its pivot).</summary>
    public Matrix3x2 SceneMatrix
    {
        get
        {
            var m = Matrix3x2.Identity;
            for (var v = this; v is not null && !ReferenceEquals(v, Scene.Root); v = v._parent)
            {
                m *= v.LocalMatrix;
            }

            return m;
        }
    }

    /// <summary>The pivot's position in the scene (z as authored on this view).</summary>
    public Vector3 ScenePosition
    {
        get
        {
            var p = Vector2.Transform(Vector2.Zero, SceneMatrix);
            return new Vector3(p, _z);
        }

        set
        {
            var parentMatrix = _parent is null || ReferenceEquals(this, Scene.Root) ? Matrix3x2.Identity : _parent.SceneMatrix;
            if (!Matrix3x2.Invert(parentMatrix, out var inverse))
            {
                return;
            }

            var local = Vector2.Transform(new Vector2(value.X, value.Y), inverse);
            LocalPosition = new Vector3(local, value.Z);
        }
    }

    /// <summary>Turns a scene point into the view's own space; false when the view is scaled to nothing.</summary>
    public bool SceneToLocal(Vector2 scenePoint, out Vector2 local)
    {
        if (!Matrix3x2.Invert(SceneMatrix, out var inverse))
        {
            local = default;
            return false;
        }

        local = Vector2.Transform(scenePoint, inverse);
        return true;
    }

    // ---- components ----

    public T AddComponent<T>()
        where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component component)
    {
        if (component.HasView)
        {
            throw new InvalidOperationException("A component belongs to one view.");
        }

        component.Attach(this);
        _components.Add(component);
        Scene.OnComponentAdded(component);
        return component;
    }

    /// <summary>Removes and destroys one component; the view and everything below it stay.</summary>
    public void RemoveComponent(Component component)
    {
        if (!_components.Remove(component))
        {
            return;
        }

        Scene.DestroyComponent(component);
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }

        return null;
    }

    public IEnumerable<T> GetComponents<T>()
        where T : class => _components.Where(c => !c.IsDestroyed).OfType<T>();

    /// <summary>
    /// The first <typeparamref name="T"/> on this view or below it, depth first in child order,
    /// looking only at views active in the tree unless <paramref name="includeInactive"/>.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !_activeInTree)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every <typeparamref name="T"/> on this view and below it, depth first in child order.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var result = new List<T>();
        CollectComponents(result, includeInactive);
        return result;
    }

    private void CollectComponents<T>(List<T> into, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !_activeInTree)
        {
            return;
        }

        into.AddRange(GetComponents<T>());
        foreach (var child in _children)
        {
            child.CollectComponents(into, includeInactive);
        }
    }

    /// <summary>Every view of the subtree, this one first, depth first in child order.</summary>
    public IEnumerable<View> SelfAndDescendants()
    {
        var stack = new Stack<View>();
        stack.Push(this);
        while (stack.Count > 0)
        {
            var v = stack.Pop();
            yield return v;
            for (var i = v._children.Count - 1; i >= 0; i--)
            {
                stack.Push(v._children[i]);
            }
        }
    }

    // ---- destruction ----

    /// <summary>Destroys the view and everything below it at once: it leaves its parent before the call returns.</summary>
    public void Destroy()
    {
        if (IsDestroyed || ReferenceEquals(this, Scene.Root))
        {
            return;
        }

        Scene.DestroyView(this);
    }

    /// <summary>Destroys every child, last first.</summary>
    public void DestroyChildren()
    {
        for (var i = _children.Count - 1; i >= 0; i--)
        {
            if (i < _children.Count)
            {
                _children[i].Destroy();
            }
        }
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void DetachFromParent()
    {
        if (_parent is null)
        {
            return;
        }

        var parent = _parent;
        var index = parent.IndexOfChild(this);
        parent._children.RemoveAt(index);
        parent.CountStretched(this, -1);
        _parent = null;
        parent.NotifyChildChanged(new ChildChange(this, ChildChangeKind.Removed, index));
    }

    internal List<Component> ComponentList => _components;

    // ---- change notification ----

    private void SetPlacementValue(ref Vector2 field, Vector2 value)
    {
        if (field == value)
        {
            return;
        }

        field = value;
        NotifyRectChanged(Size);
    }

    private void CountStretched(View child, int delta)
    {
        if (child.IsStretched)
        {
            _stretchedChildCount += delta;
        }
    }

    internal void NotifyRectChanged(Vector2 oldSize)
    {
        if (IsDestroyed)
        {
            return;
        }

        foreach (var c in _components)
        {
            Scene.SafeHook(c, static c => c.OnRectChanged());
        }

        var size = Size;
        var resized = size != oldSize;
        _parent?.NotifyChildChanged(new ChildChange(this, resized ? ChildChangeKind.Resized : ChildChangeKind.Repositioned));
        if (resized)
        {
            NotifyStretchedChildren(size.X != oldSize.X, size.Y != oldSize.Y);
        }
    }

    // Children stretched along an axis whose size changed change size with this view.
    private void NotifyStretchedChildren(bool widthChanged, bool heightChanged)
    {
        if (_stretchedChildCount == 0)
        {
            return;
        }

        foreach (var child in _children)
        {
            var x = widthChanged && child._anchorMin.X != child._anchorMax.X;
            var y = heightChanged && child._anchorMin.Y != child._anchorMax.Y;
            if (x || y)
            {
                child.NotifySizeFromParent(x, y);
            }
        }
    }

    private void NotifySizeFromParent(bool widthChanged, bool heightChanged)
    {
        foreach (var c in _components)
        {
            Scene.SafeHook(c, static c => c.OnRectChanged());
        }

        NotifyStretchedChildren(widthChanged, heightChanged);
    }

    internal void NotifyChildrenChanged() => NotifyChildChanged(null);

    internal void NotifyChildChanged(ChildChange? change)
    {
        if (IsDestroyed)
        {
            return;
        }

        // Indexed loop: a hook may add components to this view.
        for (var i = 0; i < _components.Count; i++)
        {
            var c = _components[i];
            Scene.SafeHook(c, static c => c.OnChildrenChanged());
            if (change is { } detail)
            {
                try
                {
                    c.OnChildChanged(detail);
                }
                catch (Exception ex)
                {
                    Logging.Log.Error($"{c.GetType().Name} on {Name} failed: {ex.GetType().Name}: {ex.Message}");
                }
            }
        }
    }

    internal View CopyShape(Scene scene)
    {
        return new View(scene, Name)
        {
            _activeSelf = _activeSelf,
            _activeInTree = _activeSelf,
            _anchorMin = _anchorMin,
            _anchorMax = _anchorMax,
            _pivot = _pivot,
            _anchoredPosition = _anchoredPosition,
            _sizeOffset = _sizeOffset,
            _z = _z,
            _localScale = _localScale,
            _rotation = _rotation,
            Tag = Tag,
        };
    }

    internal void AddChildRaw(View child)
    {
        child._parent = this;
        _children.Add(child);
        CountStretched(child, +1);
    }

    public override string ToString() => _parent is null ? Name : $"{_parent}/{Name}";
}
