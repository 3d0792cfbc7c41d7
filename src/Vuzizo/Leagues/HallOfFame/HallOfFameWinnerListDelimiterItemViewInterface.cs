using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Leagues.HallOfFame;

/// <summary>The widgets of a delimiter row of the winners list.</summary>
public sealed class HallOfFameWinnerListDelimiterItemViewInterface : Component
{
    public TextElement? Text { get; set; }

    public CanvasGroup? Group { get; set; }
}
