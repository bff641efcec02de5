using System.Numerics;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Input;

namespace ChatPhone.Platform.UI.Widgets;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/>, set by pressing on the
/// slider's track and dragging along it. Every change runs <see cref="onValueChanged"/>. The
/// fill and handle views, when set, are stretched and anchored to show the value.
/// </summary>
public class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    private float _minValue;
    private float _maxValue = 1;
    private float _value;
    private bool _wholeNumbers;

    public ActionList<float> onValueChanged = new();

    /// <summary>Runs with the value when the pointer that pressed or dragged the slider comes up.</summary>
    public ActionList<float> onReleased = new();

    /// <summary>The bar that grows with the value (anchored across the track).</summary>
    public View? FillRect;

    /// <summary>The knob that sits at the value.</summary>
    public View? HandleRect;

    /// <summary>The area the pointer position is read in; the slider's own view when not set.</summary>
    public View? Track;

    public SliderDirection Direction = SliderDirection.LeftToRight;

    public float MinValue
    {
        get => _minValue;
        set
        {
            _minValue = value;
            SetValue(_value, notify: true);
        }
    }

    public float MaxValue
    {
        get => _maxValue;
        set
        {
            _maxValue = value;
            SetValue(_value, notify: true);
        }
    }

    /// <summary>Values are rounded to whole numbers.</summary>
    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            SetValue(_value, notify: true);
        }
    }

    public float Value
    {
        get => _value;
        set => SetValue(value, notify: true);
    }

    /// <summary>The value as a fraction from minimum (0) to maximum (1).</summary>
    public float NormalizedValue
    {
        get => _maxValue == _minValue ? 0 : Math.Clamp((_value - _minValue) / (_maxValue - _minValue), 0f, 1f);
        set => Value = _minValue + ((_maxValue - _minValue) * Math.Clamp(value, 0f, 1f));
    }

    public void SetValueWithoutNotify(float value) => SetValue(value, notify: false);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsInteractable() && pointer.Button == 0)
        {
            SetFromPointer(pointer.Position);
        }
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        var pressed = IsPressed;
        base.OnPointerUp(pointer);
        if (pressed && IsInteractable())
        {
            onReleased.Invoke(_value);
        }
    }

    public void OnInitializePotentialDrag(PointerEvent pointer)
    {
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (IsActive && IsInteractable() && pointer.Button == 0)
        {
            SetFromPointer(pointer.Position);
        }
    }

    protected internal override void OnFirstActivate()
    {
        base.OnFirstActivate();
        UpdateVisuals();
    }

    private bool Vertical => Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;

    private bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private void SetFromPointer(Vector2 scenePosition)
    {
        var track = Track ?? View;
        if (!track.SceneToLocal(scenePosition, out var local))
        {
            return;
        }

        var rect = track.LocalRect;
        var axis = Vertical ? 1 : 0;
        var length = rect.Size[axis];
        if (length <= 0)
        {
            return;
        }

        var t = Math.Clamp((local[axis] - (axis == 0 ? rect.X : rect.Y)) / length, 0f, 1f);
        NormalizedValue = Reversed ? 1 - t : t;
    }

    private void SetValue(float value, bool notify)
    {
        var low = Math.Min(_minValue, _maxValue);
        var high = Math.Max(_minValue, _maxValue);
        var next = float.IsNaN(value) ? low : Math.Clamp(value, low, high);
        if (_wholeNumbers)
        {
            next = MathF.Round(next);
        }

        if (next == _value)
        {
            UpdateVisuals();
            return;
        }

        _value = next;
        UpdateVisuals();
        if (notify)
        {
            onValueChanged.Invoke(next);
        }
    }

    private void UpdateVisuals()
    {
        var axis = Vertical ? 1 : 0;
        var n = NormalizedValue;
        if (FillRect is not null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            if (Reversed)
            {
                min[axis] = 1 - n;
            }
            else
            {
                max[axis] = n;
            }

            FillRect.SetAnchors(min, max);
        }

        if (HandleRect is not null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            min[axis] = max[axis] = Reversed ? 1 - n : n;
            HandleRect.SetAnchors(min, max);
        }
    }
}
