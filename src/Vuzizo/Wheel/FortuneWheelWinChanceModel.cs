namespace Vuzizo.Wheel;

/// <summary>One row of the fortune wheel's win-chance popup.</summary>
public sealed class FortuneWheelWinChanceModel
{
    public float Chance { get; set; }

    public double ChipAmount { get; set; }

    public double PackAmount { get; set; }

    public string PackName { get; set; } = string.Empty;
}
