using System.Numerics;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;

namespace ChatPhone.Platform.UI.Input;

/// <summary>
/// Routes the pointer to the views under it, before the components' frame: hover enter and
/// exit along the path from the view under the pointer up to the root, press and release to
/// the nearest view that handles them, a click when the button went down and up over the same
/// view without a drag, drags (past <see cref="DragThreshold"/>) to the nearest view that
/// handles drags, so dragging on a button in a list scrolls the list, and wheel turns to the
/// nearest scroll handler. Every handler on the chosen view is called.
/// <para>Input comes from frames fed with <see cref="Feed"/> (tests, the headless player) or,
/// when none was fed, from <see cref="Source"/> once per frame (the desktop's input).</para>
/// </summary>
public sealed class PointerSystem : ISceneSystem
{
    private readonly Queue<PointerFrame> _fed = new();
    private readonly List<View> _hoverPath = [];
    private readonly List<View> _newPath = [];
    private Vector2 _lastPosition;
    private bool _hasPosition;
    private bool _pressed;
    private Vector2 _pressPosition;
    private View? _pressTarget;
    private View? _clickTarget;
    private View? _dragTarget;
    private bool _dragging;

    /// <summary>Read once per frame when no frame was fed; null means no pointer this frame.</summary>
    public Func<PointerFrame?>? Source { get; set; }

    /// <summary>Canvas units the pointer must travel, held, before a drag starts.</summary>
    public float DragThreshold { get; set; } = 10;

    /// <summary>The view under the pointer that caught it at the last frame.</summary>
    public View? Hovered => _hoverPath.Count > 0 ? _hoverPath[0] : null;

    public bool IsDragging => _dragging;

    /// <summary>Adds a pointer system to the scene (one per scene) and returns it.</summary>
    public static PointerSystem Install(Scene scene, Func<PointerFrame?>? source = null)
    {
        var system = scene.GetService<PointerSystem>();
        if (system is null)
        {
            system = new PointerSystem();
            scene.SetService(system);
            scene.AddSystem(system);
        }

        if (source is not null)
        {
            system.Source = source;
        }

        return system;
    }

    /// <summary>Queues a pointer frame; queued frames are handled in order at the start of the next frame.</summary>
    public void Feed(PointerFrame frame) => _fed.Enqueue(frame);

    public void BeforeFrame(Scene scene)
    {
        if (_fed.Count == 0 && Source?.Invoke() is { } polled)
        {
            Process(scene, polled);
        }

        while (_fed.TryDequeue(out var frame))
        {
            Process(scene, frame);
        }
    }

    public void AfterFrame(Scene scene)
    {
    }

    private void Process(Scene scene, PointerFrame frame)
    {
        var position = frame.Position;
        var pointer = new PointerEvent
        {
            Position = position,
            Delta = _hasPosition ? position - _lastPosition : Vector2.Zero,
            PressPosition = _pressPosition,
            Time = scene.Clock.Time,
        };
        _lastPosition = position;
        _hasPosition = true;
        var hit = HitTester.Raycast(scene, position);
        pointer.Hit = hit;
        UpdateHover(hit, pointer);

        if (frame.Pressed)
        {
            if (_pressed)
            {
                Release(hit, pointer);
            }

            Press(hit, pointer);
        }
        else if (_pressed && !frame.Held && !frame.Released)
        {
            // The release happened while no frame was watching.
            Release(hit, pointer);
        }

        if (_pressed)
        {
            Move(pointer);
        }

        if (frame.Released && _pressed)
        {
            Release(hit, pointer);
        }

        if (frame.Wheel != 0 && FindHandler<IScrollHandler>(hit) is { } scrollTarget)
        {
            pointer.ScrollDelta = new Vector2(0, frame.Wheel);
            Send<IScrollHandler>(scrollTarget, pointer, static (h, e) => h.OnScroll(e));
        }
    }

    private void UpdateHover(View? hit, PointerEvent pointer)
    {
        _newPath.Clear();
        for (var v = hit; v is not null; v = v.Parent)
        {
            _newPath.Add(v);
        }

        foreach (var old in _hoverPath)
        {
            if (!_newPath.Contains(old))
            {
                Send<IPointerExitHandler>(old, pointer, static (h, e) => h.OnPointerExit(e));
            }
        }

        foreach (var entered in _newPath)
        {
            if (!_hoverPath.Contains(entered))
            {
                Send<IPointerEnterHandler>(entered, pointer, static (h, e) => h.OnPointerEnter(e));
            }
        }

        _hoverPath.Clear();
        _hoverPath.AddRange(_newPath);
    }

    private void Press(View? hit, PointerEvent pointer)
    {
        _pressed = true;
        _dragging = false;
        _pressPosition = pointer.Position;
        pointer.PressPosition = _pressPosition;
        _pressTarget = FindHandler<IPointerDownHandler>(hit);
        _clickTarget = FindHandler<IPointerClickHandler>(hit);
        _dragTarget = FindDragHandler(hit);
        pointer.PressTarget = _pressTarget;
        pointer.DragTarget = _dragTarget;
        if (_pressTarget is not null)
        {
            Send<IPointerDownHandler>(_pressTarget, pointer, static (h, e) => h.OnPointerDown(e));
        }

        if (_dragTarget is not null)
        {
            Send<IInitializePotentialDragHandler>(_dragTarget, pointer, static (h, e) => h.OnInitializePotentialDrag(e));
        }
    }

    private void Move(PointerEvent pointer)
    {
        pointer.PressTarget = _pressTarget;
        pointer.DragTarget = _dragTarget;
        if (!_dragging && _dragTarget is not null && Vector2.Distance(pointer.Position, _pressPosition) >= DragThreshold)
        {
            _dragging = true;
            pointer.IsDragging = true;
            Send<IBeginDragHandler>(_dragTarget, pointer, static (h, e) => h.OnBeginDrag(e));
            if (_pressTarget is not null && !ReferenceEquals(_pressTarget, _dragTarget))
            {
                Send<IPointerUpHandler>(_pressTarget, pointer, static (h, e) => h.OnPointerUp(e));
                _pressTarget = null;
            }

            _clickTarget = null;
            Send<IDragHandler>(_dragTarget, pointer, static (h, e) => h.OnDrag(e));
            return;
        }

        if (_dragging && _dragTarget is not null && pointer.Delta != Vector2.Zero)
        {
            pointer.IsDragging = true;
            Send<IDragHandler>(_dragTarget, pointer, static (h, e) => h.OnDrag(e));
        }
    }

    private void Release(View? hit, PointerEvent pointer)
    {
        pointer.PressTarget = _pressTarget;
        pointer.DragTarget = _dragTarget;
        pointer.IsDragging = _dragging;
        if (_pressTarget is not null)
        {
            Send<IPointerUpHandler>(_pressTarget, pointer, static (h, e) => h.OnPointerUp(e));
        }

        if (!_dragging && _clickTarget is not null && ReferenceEquals(FindHandler<IPointerClickHandler>(hit), _clickTarget))
        {
            Send<IPointerClickHandler>(_clickTarget, pointer, static (h, e) => h.OnPointerClick(e));
        }

        if (_dragging && _dragTarget is not null)
        {
            Send<IEndDragHandler>(_dragTarget, pointer, static (h, e) => h.OnEndDrag(e));
        }

        _pressed = false;
        _dragging = false;
        _pressTarget = null;
        _clickTarget = null;
        _dragTarget = null;
    }

    private static View? FindHandler<T>(View? from)
        where T : class
    {
        for (var v = from; v is not null; v = v.Parent)
        {
            if (HasHandler<T>(v))
            {
                return v;
            }
        }

        return null;
    }

    private static View? FindDragHandler(View? from)
    {
        for (var v = from; v is not null; v = v.Parent)
        {
            if (HasHandler<IDragHandler>(v) || HasHandler<IBeginDragHandler>(v) || HasHandler<IEndDragHandler>(v))
            {
                return v;
            }
        }

        return null;
    }

    private static bool HasHandler<T>(View view)
        where T : class
    {
        var components = view.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T && components[i].IsActive)
            {
                return true;
            }
        }

        return false;
    }

    private static void Send<T>(View view, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class
    {
        if (view.IsDestroyed)
        {
            return;
        }

        var components = view.Components.ToArray();
        foreach (var component in components)
        {
            if (component is not T handler || !component.IsActive)
            {
                continue;
            }

            try
            {
                call(handler, pointer);
            }
            catch (Exception ex)
            {
                Log.Error($"{component.GetType().Name} on {view.Name} failed: {ex.GetType().Name}: {ex.Message}");
            }
        }
    }
}
