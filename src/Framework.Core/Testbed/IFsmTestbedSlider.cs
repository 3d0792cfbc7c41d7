using Engine.Signals;

namespace Framework.Fsm.V1.Impl.Utils;

/// <summary>
/// A slider of the testbed's scene, positions 0 to 100, that a concrete testbed labels, reads, sets and animates;
/// its value is the position passed through a value map.
/// </summary>
public interface IFsmTestbedSlider
{
    /// <summary>Raised after each change of the slider.</summary>
    Signal OnValueChanged { get; }

    void SetValueMap(Func<int, object> valueMap);

    /// <summary>A map chosen by type: bool (50 and up is true), an enumeration spread over the range, else the position's text.</summary>
    void SetValueMap<T>();

    object GetValue();

    /// <summary>Moves to the first position whose mapped value equals <paramref name="value"/>; nothing when none does.</summary>
    void SetValue(object value);

    void SetLabel(string label);

    /// <summary>Moves from where it stands to <paramref name="toValue"/> over <paramref name="duration"/> milliseconds.</summary>
    void Animate(int toValue, int duration);

    void Animate(int fromValue, int toValue, int duration);
}
