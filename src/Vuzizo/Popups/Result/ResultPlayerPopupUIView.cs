using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Result;

/// <summary>
/// The local player's result: league rank, level and XP bar with the gains, and a layer per way on (the next game,
/// out of chips, the team re-match) over the result layer. It slides in from the right and shrinks away.
/// </summary>
public class ResultPlayerPopupUIView : ResultLayeredPanelUIView, IBuiltView<ResultPlayerPopupParts>
{
    public const string ResultLayer = "Result";
    public const string NextGameLayer = "NextGame";
    public const string OutOfCurrencyLayer = "OutOfCurrency";
    public const string TeamMatchLayer = "TeamMatch";

    private ViewParts<ResultPlayerPopupParts> _parts;

    public LayerComposition LayerComposition => _parts.Of(this).LayerComposition;

    public CanvasGroup ResultCanvasGroup => _parts.Of(this).ResultCanvasGroup;

    public CanvasGroup NextGameCanvasGroup => _parts.Of(this).NextGameCanvasGroup;

    public CanvasGroup OutOfCurrencyCanvasGroup => _parts.Of(this).OutOfCurrencyCanvasGroup;

    public CanvasGroup TeamMatchCanvasGroup => _parts.Of(this).TeamMatchCanvasGroup;

    public UIResultTeamMatchView TeamMatchView => _parts.Of(this).TeamMatchView;

    public Node LeagueBlock => _parts.Of(this).LeagueBlock;

    public Image DivisionImage => _parts.Of(this).DivisionImage;

    public List<RankElement> RankElements => _parts.Of(this).RankElements;

    public AvatarUIElement PlayerAvatar => _parts.Of(this).PlayerAvatar;

    public TextElement NameTextElement => _parts.Of(this).NameTextElement;

    public TextElement AvatarLevelTextElement => _parts.Of(this).AvatarLevelTextElement;

    public TextElement LevelTextElement => _parts.Of(this).LevelTextElement;

    public TextElement XpTextElement => _parts.Of(this).XpTextElement;

    public Image XpBarImage => _parts.Of(this).XpBarImage;

    public GainElement ChipsGainElement => _parts.Of(this).ChipsGainElement;

    public GainElement XpGainElement => _parts.Of(this).XpGainElement;

    public GainElement XpBoostedGainElement => _parts.Of(this).XpBoostedGainElement;

    public TextElement NextGameTextElement => _parts.Of(this).NextGameTextElement;

    public TextButtonElement CancelButtonElement => _parts.Of(this).CancelButtonElement;

    public TextButtonElement ConfirmButtonElement => _parts.Of(this).ConfirmButtonElement;

    public TextButtonElement ShopButtonElement => _parts.Of(this).ShopButtonElement;

    public TextButtonElement BackButtonElement => _parts.Of(this).BackButtonElement;

    /// <summary>The canvas group of one of the four layers; none for any other name.</summary>
    public override CanvasGroup? GetLayerCanvasGroup(string name) => name switch
    {
        TeamMatchLayer => TeamMatchCanvasGroup,
        NextGameLayer => NextGameCanvasGroup,
        ResultLayer => ResultCanvasGroup,
        OutOfCurrencyLayer => OutOfCurrencyCanvasGroup,
        _ => null,
    };

    /// <summary>The rank widget for a rank difference: better (above 0), unchanged, worse; none without all three.</summary>
    public RankElement? GetRankElement(int difference) =>
        RankElements.Count < 3 ? null : RankElements[difference > 0 ? 0 : difference == 0 ? 1 : 2];

    public void Build(ResultPlayerPopupParts parts) => _parts.Set(parts, this);

    protected override LayerComposition Layers => LayerComposition;

    protected override string[] LayerNames => [ResultLayer, NextGameLayer, OutOfCurrencyLayer, TeamMatchLayer];

    protected override Image Bar => XpBarImage;

    protected override IEnumerable<TextElement> LevelTexts => [LevelTextElement, AvatarLevelTextElement];


    /// <summary>The next-game and result groups other than the target's, the ones a layer change fades out.</summary>
    protected override IEnumerable<CanvasGroup> FadingGroups(string name)
    {
        foreach (var (layer, group) in new[] { (NextGameLayer, NextGameCanvasGroup), (ResultLayer, ResultCanvasGroup) })
        {
            if (layer != name)
            {
                yield return group;
            }
        }
    }
}
