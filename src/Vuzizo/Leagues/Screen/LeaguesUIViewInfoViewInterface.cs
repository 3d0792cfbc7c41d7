using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Leagues.Division;

namespace Vuzizo.Leagues.Screen;

/// <summary>The info overlay: its tabs, pages, the division list with the chosen division's details, the tour's replay button, and its ways out.</summary>
public sealed class LeaguesUIViewInfoViewInterface : Component
{
    public RadioButtonGroup? TabButtons { get; set; }

    /// <summary>"ContentLeagues", "ContentRewards", "ContentTutorial".</summary>
    public LayerComposition? Layers { get; set; }

    public Button? ReplayTutorialButton { get; set; }

    public LeaguesDivisionInfoList? DivisionInfoList { get; set; }

    public TextElement? DivisionInfoHeader { get; set; }

    public TextElement? DivisionInfo { get; set; }

    public Image? DivisionIcon { get; set; }

    public Node? DivisionInfoContainer { get; set; }

    /// <summary>The panel's own close button.</summary>
    public Button? CloseButton { get; set; }

    /// <summary>The scrim beside the panel: a tap there closes the overlay as the close button does.</summary>
    public Button? OutsideButton { get; set; }
}
