namespace Vuzizo.Wheel.WinChance;

/// <summary>What the win-chance popup's template builds: one row per slot of the premium wheel.</summary>
public sealed class FortuneWheelWinChancePopupParts
{
    public required IReadOnlyList<FortuneWheelWinChanceElement> Elements { get; init; }
}
