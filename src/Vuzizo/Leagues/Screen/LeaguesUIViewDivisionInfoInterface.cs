using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Leagues.Screen;

/// <summary>The header's division block: rank, division name, info button and the icon that fades in when it arrives.</summary>
public sealed class LeaguesUIViewDivisionInfoInterface : Component
{
    public TextElement? Rank { get; set; }

    public TextElement? Division { get; set; }

    public Button? InfoButton { get; set; }

    public Image? DivisionIcon { get; set; }

    public CanvasGroup? DivisionIconGroup { get; set; }
}
