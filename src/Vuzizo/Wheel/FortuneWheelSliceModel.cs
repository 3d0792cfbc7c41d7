/*
 * Holds what the wheel draws for one slot; FortuneWheelSlices.Build fills it, and unset names are
 * empty strings rather than null.
 */
namespace Vuzizo.Wheel;

/// <summary>One slice of the fortune wheel.</summary>
public sealed class FortuneWheelSliceModel
{
    public bool IsFree { get; set; }

    public double ChipAmount { get; set; }

    public double PackAmount { get; set; }

    public int Id { get; set; }

    public string BackgroundName { get; set; } = string.Empty;

    public string ChipName { get; set; } = string.Empty;

    public string PackName { get; set; } = string.Empty;
}
