using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Tournaments.Tiles;

/// <summary>One game of the tournament's series on its tile: its fill shows once the game has been played.</summary>
public sealed class GameMarkerElement : Component
{
    public Image? FillImage { get; set; }

    public bool IsFilled => FillImage?.Node.ActiveSelf == true;

    public void SetFilled(bool value) => FillImage?.Node.SetActive(value);
}
