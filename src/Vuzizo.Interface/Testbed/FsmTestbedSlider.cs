using System.Collections;
using System.Globalization;
using Engine.Routines;
using Engine.Signals;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Framework.Fsm.V1.Impl.Utils;

namespace Vuzizo.Interface.Testbed;

/// <summary>
/// A slider of the testbed's scene with positions 0 to 100: a concrete testbed labels it, maps its position to a value
/// (the position's text by default, a bool, an enumeration spread over the range, or its own map), reads, sets and
/// animates it.
/// </summary>
public sealed class FsmTestbedSlider : Component, IFsmTestbedSlider
{
    /// <summary>Positions per slider range.</summary>
    public const int Scale = 100;

    /// <summary>The frame time an animation assumes, in milliseconds.</summary>
    public const int FrameTimeMs = 16;

    /// <summary>The smallest slider distance worth animating.</summary>
    public const float DeadZone = 0.001f;

    private Func<int, object> _valueMap = PositionText;

    public Signal OnValueChanged { get; } = new();

    /// <summary>The slider widget, 0 to 1.</summary>
    public Slider? Slider { get; set; }

    /// <summary>The caption.</summary>
    public Label? Label { get; set; }

    /// <summary>Shows the mapped value.</summary>
    public Label? Value { get; set; }

    private Slider Widget => Slider ?? throw new InvalidOperationException($"{this} has no slider widget.");

    /// <summary>The position: the slider value times 100, rounded to the nearest whole number, a half to the even one.</summary>
    public int GetNumericValue() => (int)MathF.Round(Widget.Value * Scale, MidpointRounding.ToEven);

    public void SetNumericValue(int position) => Widget.Value = position / (float)Scale;

    public void SetValueMap(Func<int, object> valueMap)
    {
        _valueMap = valueMap ?? throw new ArgumentNullException(nameof(valueMap));
        UpdateText();
    }

    /// <summary>A map by type: bool (50 and up is true), an enumeration spread evenly over the range in ascending order of its values, else the position's text.</summary>
    public void SetValueMap<T>()
    {
        _valueMap = MapFor(typeof(T));
        UpdateText();
    }

    public object GetValue() => _valueMap(GetNumericValue());

    /// <summary>Moves to the lowest position whose mapped value equals <paramref name="value"/>; nothing when none does.</summary>
    public void SetValue(object value)
    {
        for (var position = 0; position <= Scale; position++)
        {
            if (Equals(_valueMap(position), value))
            {
                Widget.Value = position / (float)Scale;
                UpdateText();
                return;
            }
        }
    }

    public void SetLabel(string label)
    {
        if (Label is not null)
        {
            Label.Text = label;
        }
    }

    public void Animate(int toValue, int duration) => StartRoutine(Animation(Widget.Value, toValue / (float)Scale, duration));

    public void Animate(int fromValue, int toValue, int duration) => StartRoutine(Animation(fromValue / (float)Scale, toValue / (float)Scale, duration));

    /// <summary>The map chosen for <paramref name="type"/> by <see cref="SetValueMap{T}"/>.</summary>
    public static Func<int, object> MapFor(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (type == typeof(bool))
        {
            return position => position >= Scale / 2;
        }

        if (!type.IsEnum)
        {
            return PositionText;
        }

        var values = Enum.GetValuesAsUnderlyingType(type).Cast<object>()
            .Select(v => (Numeric: Convert.ToDecimal(v, CultureInfo.InvariantCulture), Value: Enum.ToObject(type, v)))
            .OrderBy(v => v.Numeric)
            .Select(v => v.Value)
            .ToArray();
        var step = values.Length == 0 ? 0 : Scale / values.Length;
        return position => step == 0 ? values.FirstOrDefault()! : values[Math.Min(position / step, values.Length - 1)];
    }

    protected override void Start()
    {
        UpdateText();
        Widget.OnValueChanged.AddListener(_ =>
        {
            UpdateText();
            OnValueChanged.Invoke();
        });
    }

    private static object PositionText(int position) => position.ToString(CultureInfo.InvariantCulture);

    private void UpdateText()
    {
        if (Value is not null)
        {
            Value.Text = Convert.ToString(GetValue(), CultureInfo.InvariantCulture) ?? string.Empty;
        }
    }

    /// <summary>Steps the slider from where it stands by the distance over the frames of the duration, landing exactly on the target.</summary>
    private IEnumerator Animation(float from, float to, int duration)
    {
        var distance = to - from;
        if (MathF.Abs(distance) < DeadZone || duration < FrameTimeMs)
        {
            yield break;
        }

        var step = distance / (duration / FrameTimeMs);
        while (true)
        {
            var next = Widget.Value + step;
            if (step > 0 ? next >= to : next <= to)
            {
                Widget.Value = to;
                yield break;
            }

            Widget.Value = next;
            yield return Yield.EndOfFrame;
        }
    }
}
