using System.Numerics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Input;

namespace ChatPhone.Platform.UI.Widgets;

/// <summary>
/// Moves <see cref="Content"/> inside <see cref="Viewport"/> by dragging and by the wheel, with
/// inertia after a drag and springing back from the ends. Put a <see cref="ClipRect"/> on the
/// viewport so content outside it is neither drawn nor hit.
/// <para>Normalized positions run from 0 to 1: vertically 0 shows the bottom end of the content
/// and 1 its top; horizontally 0 its left end and 1 its right end.</para>
/// <para>Each scroll event moves the content by <see cref="ScrollSensitivity"/> canvas units
/// in the direction of its delta (a wheel turned away from the user shows content above).</para>
/// </summary>
public class ScrollView : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private const float SettleDistance = 0.01f;

    private Vector2 _velocity;
    private bool _dragging;
    private bool _scrolling;
    private Vector2 _pointerStartLocal;
    private Vector2 _contentStartPosition;
    private RectF _viewBounds;
    private RectF _contentBounds;
    private RectF _prevViewBounds;
    private RectF _prevContentBounds;
    private Vector2 _prevPosition;
    private bool _hasPrev;

    /// <summary>The moving view; a child of the viewport.</summary>
    public View? Content;

    /// <summary>The visible window onto the content; the scroll view's own view when not set.</summary>
    public View? Viewport;

    public bool Horizontal = true;

    public bool Vertical = true;

    public ScrollMovement MovementType = ScrollMovement.Elastic;

    /// <summary>Seconds an elastic spring takes to bring content back from past an end.</summary>
    public float Elasticity = 0.1f;

    public bool Inertia = true;

    /// <summary>Fraction of its speed a gliding content keeps after one second.</summary>
    public float DecelerationRate = 0.135f;

    /// <summary>Canvas units one scroll event moves the content.</summary>
    public float ScrollSensitivity = 40f;

    /// <summary>Runs with the normalized position each frame in which the content moved or either rectangle changed.</summary>
    public ActionList<Vector2> onValueChanged = new();

    /// <summary>Content speed in canvas units per second along x and y.</summary>
    public Vector2 Velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    public bool IsDragging => _dragging;

    public View ViewRect => Viewport ?? View;

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    /// <summary>Stops any glide at once.</summary>
    public void StopMovement() => _velocity = Vector2.Zero;

    /// <summary>
    /// Moves the content by <paramref name="delta"/> without it counting as movement: a drag in
    /// progress and a glide carry on from the new place. For content that grew on one side and
    /// should stay where it is on screen.
    /// </summary>
    public void MoveContentBy(Vector2 delta)
    {
        if (Content is null || delta == Vector2.Zero)
        {
            return;
        }

        Content.AnchoredPosition += delta;
        _contentStartPosition += delta;
        _prevPosition += delta;
        UpdateBounds();
    }

    public virtual void OnInitializePotentialDrag(PointerEvent pointer)
    {
        if (pointer.Button == 0)
        {
            _velocity = Vector2.Zero;
        }
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (pointer.Button != 0 || !IsActive || Content is null)
        {
            return;
        }

        UpdateBounds();
        if (!ViewRect.SceneToLocal(pointer.Position, out _pointerStartLocal))
        {
            return;
        }

        _contentStartPosition = Content.AnchoredPosition;
        _dragging = true;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!_dragging || pointer.Button != 0 || !IsActive || Content is null || !ViewRect.SceneToLocal(pointer.Position, out var local))
        {
            return;
        }

        UpdateBounds();
        var position = _contentStartPosition + (local - _pointerStartLocal);
        var offset = CalculateOffset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == ScrollMovement.Elastic)
        {
            if (offset.X != 0)
            {
                position.X -= ScrollMath.RubberDelta(offset.X, _viewBounds.Width);
            }

            if (offset.Y != 0)
            {
                position.Y -= ScrollMath.RubberDelta(offset.Y, _viewBounds.Height);
            }
        }

        SetContentPosition(position);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (pointer.Button == 0)
        {
            _dragging = false;
        }
    }

    public virtual void OnScroll(PointerEvent pointer)
    {
        if (!IsActive || Content is null)
        {
            return;
        }

        UpdateBounds();
        var delta = pointer.ScrollDelta;
        var step = new Vector2(Math.Sign(delta.X), -Math.Sign(delta.Y)) * ScrollSensitivity;
        if (Vertical && !Horizontal)
        {
            if (Math.Abs(step.X) > Math.Abs(step.Y))
            {
                step.Y = step.X;
            }

            step.X = 0;
        }
        else if (Horizontal && !Vertical)
        {
            if (Math.Abs(step.Y) > Math.Abs(step.X))
            {
                step.X = step.Y;
            }

            step.Y = 0;
        }

        var position = Content.AnchoredPosition + step;
        if (MovementType == ScrollMovement.Clamped)
        {
            position += CalculateOffset(position - Content.AnchoredPosition);
        }

        SetContentPosition(position);
        _scrolling = true;
    }

    protected internal override void OnDeactivate()
    {
        _dragging = false;
        _scrolling = false;
        _velocity = Vector2.Zero;
    }

    protected internal override void OnFrame()
    {
        if (Content is null)
        {
            return;
        }

        UpdateBounds();
        var dt = Scene.Clock.DeltaTime;
        var offset = CalculateOffset(Vector2.Zero);

        // Bounds carry float error of the canvas's size; below a hundredth of a unit content is at its end.
        offset = new Vector2(Math.Abs(offset.X) < SettleDistance ? 0 : offset.X, Math.Abs(offset.Y) < SettleDistance ? 0 : offset.Y);
        if (dt > 0 && !_dragging && (offset != Vector2.Zero || _velocity != Vector2.Zero))
        {
            var position = Content.AnchoredPosition;
            for (var axis = 0; axis < 2; axis++)
            {
                if (!(axis == 0 ? Horizontal : Vertical))
                {
                    _velocity[axis] = 0;
                    continue;
                }

                if (MovementType == ScrollMovement.Elastic && offset[axis] != 0)
                {
                    var speed = _velocity[axis];
                    var smoothTime = _scrolling ? Elasticity * 3 : Elasticity;
                    var target = position[axis] + offset[axis];
                    position[axis] = ScrollMath.SmoothDamp(position[axis], target, ref speed, smoothTime, dt);

                    // The spring only nears its end; within a hundredth of a unit it has arrived.
                    if (Math.Abs(target - position[axis]) < SettleDistance)
                    {
                        position[axis] = target;
                        speed = 0;
                    }

                    _velocity[axis] = Math.Abs(speed) < 1 ? 0 : speed;
                }
                else if (Inertia)
                {
                    _velocity[axis] *= MathF.Pow(DecelerationRate, dt);
                    if (Math.Abs(_velocity[axis]) < 1)
                    {
                        _velocity[axis] = 0;
                    }

                    position[axis] += _velocity[axis] * dt;
                }
                else
                {
                    _velocity[axis] = 0;
                }
            }

            if (MovementType == ScrollMovement.Clamped)
            {
                position += CalculateOffset(position - Content.AnchoredPosition);
            }

            SetContentPosition(position);
        }

        if (_dragging && Inertia && dt > 0 && _hasPrev)
        {
            var newVelocity = (Content.AnchoredPosition - _prevPosition) / dt;
            _velocity = Vector2.Lerp(_velocity, newVelocity, Math.Min(1, dt * 10));
        }

        if (!_hasPrev || _viewBounds != _prevViewBounds || _contentBounds != _prevContentBounds || Content.AnchoredPosition != _prevPosition)
        {
            if (_hasPrev)
            {
                onValueChanged.Invoke(NormalizedPosition);
            }

            _prevViewBounds = _viewBounds;
            _prevContentBounds = _contentBounds;
            _prevPosition = Content.AnchoredPosition;
            _hasPrev = true;
        }

        _scrolling = false;
    }

    /// <summary>The content's rectangle in the viewport's space, widened to the viewport's size where it is smaller.</summary>
    public RectF ContentBounds
    {
        get
        {
            UpdateBounds();
            return _contentBounds;
        }
    }

    private float GetNormalizedPosition(int axis)
    {
        UpdateBounds();
        var contentSize = _contentBounds.Size[axis];
        var viewSize = _viewBounds.Size[axis];
        var viewMin = axis == 0 ? _viewBounds.X : _viewBounds.Y;
        var contentMin = axis == 0 ? _contentBounds.X : _contentBounds.Y;
        if (contentSize <= viewSize)
        {
            return viewMin > contentMin ? 1 : 0;
        }

        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    private void SetNormalizedPosition(float value, int axis)
    {
        if (Content is null || float.IsNaN(value))
        {
            return;
        }

        UpdateBounds();
        var hidden = _contentBounds.Size[axis] - _viewBounds.Size[axis];
        var viewMin = axis == 0 ? _viewBounds.X : _viewBounds.Y;
        var contentMin = axis == 0 ? _contentBounds.X : _contentBounds.Y;
        var wantedMin = viewMin - (value * hidden);
        var position = Content.AnchoredPosition;
        var moved = position[axis] + (wantedMin - contentMin);
        if (moved != position[axis])
        {
            position[axis] = moved;
            Content.AnchoredPosition = position;
            _velocity[axis] = 0;
            UpdateBounds();
        }
    }

    private void SetContentPosition(Vector2 position)
    {
        var content = Content!;
        var current = content.AnchoredPosition;
        if (!Horizontal)
        {
            position.X = current.X;
        }

        if (!Vertical)
        {
            position.Y = current.Y;
        }

        if (position != current)
        {
            content.AnchoredPosition = position;
            UpdateBounds();
        }
    }

    private Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (MovementType == ScrollMovement.Unrestricted)
        {
            return offset;
        }

        var min = new Vector2(_contentBounds.X, _contentBounds.Y) + delta;
        var max = new Vector2(_contentBounds.XMax, _contentBounds.YMax) + delta;
        if (Horizontal)
        {
            if (min.X > _viewBounds.X)
            {
                offset.X = _viewBounds.X - min.X;
            }
            else if (max.X < _viewBounds.XMax)
            {
                offset.X = _viewBounds.XMax - max.X;
            }
        }

        if (Vertical)
        {
            if (max.Y < _viewBounds.YMax)
            {
                offset.Y = _viewBounds.YMax - max.Y;
            }
            else if (min.Y > _viewBounds.Y)
            {
                offset.Y = _viewBounds.Y - min.Y;
            }
        }

        return offset;
    }

    private void UpdateBounds()
    {
        var viewRect = ViewRect;
        _viewBounds = viewRect.LocalRect;
        if (Content is null)
        {
            _contentBounds = default;
            return;
        }

        var toView = ReferenceEquals(Content.Parent, viewRect) ? Content.LocalMatrix : ContentToView(viewRect);
        var rect = Content.LocalRect;
        var a = Vector2.Transform(new Vector2(rect.X, rect.Y), toView);
        var b = Vector2.Transform(new Vector2(rect.XMax, rect.YMax), toView);
        var c = Vector2.Transform(new Vector2(rect.X, rect.YMax), toView);
        var d = Vector2.Transform(new Vector2(rect.XMax, rect.Y), toView);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        var size = max - min;
        var center = (min + max) / 2;

        // Content smaller than the view counts as the view's size, around the content's pivot.
        var excess = _viewBounds.Size - size;
        var pivot = Content.Pivot;
        if (excess.X > 0)
        {
            center.X -= excess.X * (pivot.X - 0.5f);
            size.X = _viewBounds.Width;
        }

        if (excess.Y > 0)
        {
            center.Y -= excess.Y * (pivot.Y - 0.5f);
            size.Y = _viewBounds.Height;
        }

        _contentBounds = new RectF(center.X - (size.X / 2), center.Y - (size.Y / 2), size.X, size.Y);
    }

    private Matrix3x2 ContentToView(View viewRect)
    {
        if (!Matrix3x2.Invert(viewRect.SceneMatrix, out var sceneToView))
        {
            return Matrix3x2.Identity;
        }

        return Content!.SceneMatrix * sceneToView;
    }
}
