using Engine.Geometry;
using Engine.Tweening;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Result;

/// <summary>
/// The result of a tournament game in four layers over one panel: the game's result with the table's players, the XP
/// progress, the entry's standing into which this game's points drain, and the way on. It slides in from the right
/// and shrinks away.
/// </summary>
public class ResultTournamentPopupUIView : ResultLayeredPanelUIView, IBuiltView<ResultTournamentPopupParts>
{
    public const string ContinuesPlayLayer = "CompleteGames";
    public const string ResultLayer = "Result";
    public const string TournamentLayer = "TournamentTotal";
    public const string XpLayer = "Xp_Progress";

    private ViewParts<ResultTournamentPopupParts> _parts;

    private ResultTournamentPopupParts Parts => _parts.Of(this);

    public LayerComposition LayerComposition => Parts.LayerComposition;

    public CanvasGroup ContinuesPlayCanvasGroup => Parts.ContinuesPlayCanvasGroup;

    public CanvasGroup ResultCanvasGroup => Parts.ResultCanvasGroup;

    public CanvasGroup TournamentCanvasGroup => Parts.TournamentCanvasGroup;

    public CanvasGroup XpCanvasGroup => Parts.XpCanvasGroup;

    public GainElement ChipsGainElement => Parts.ChipsGainElement;

    public GainElement XpGainElement => Parts.XpGainElement;

    public GainElement XpBoostedGainElement => Parts.XpBoostedGainElement;

    public Image BanderoleImage => Parts.BanderoleImage;

    public Image XpBarImage => Parts.XpBarImage;

    public List<ResultPlayerTileUIElement> PlayerTileUIElements => Parts.PlayerTileUIElements;

    public TextButtonElement CancelButtonElement => Parts.CancelButtonElement;

    public TextButtonElement ConfirmButtonElement => Parts.ConfirmButtonElement;

    public TextElement ContinuesPlayHeadlineTextElement => Parts.ContinuesPlayHeadlineTextElement;

    public TextElement LevelTextElement => Parts.LevelTextElement;

    public TextElement ScoreLeftTextElement => Parts.ScoreLeftTextElement;

    public TextElement ScoreRightTextElement => Parts.ScoreRightTextElement;

    public TextElement TitleTextElement => Parts.TitleTextElement;

    public TextElement TournamentHeadlineTextElement => Parts.TournamentHeadlineTextElement;

    public TextElement TournamentPointsTextElement => Parts.TournamentPointsTextElement;

    public TextElement TournamentPointsGamesTextElement => Parts.TournamentPointsGamesTextElement;

    public TextElement XpHeadlineTextElement => Parts.XpHeadlineTextElement;

    public TextElement XpTextElement => Parts.XpTextElement;

    public Color BanderoleGoldColor { get; set; } = Color.White;

    public Color BanderoleSilverColor { get; set; } = Color.White;

    public Tween? TournamentScoreTween { get; private set; }

    /// <summary>The canvas group of one of the four layers; none for any other name.</summary>
    public override CanvasGroup? GetLayerCanvasGroup(string name) => name switch
    {
        ContinuesPlayLayer => ContinuesPlayCanvasGroup,
        ResultLayer => ResultCanvasGroup,
        TournamentLayer => TournamentCanvasGroup,
        XpLayer => XpCanvasGroup,
        _ => null,
    };

    /// <summary>
    /// This game's points drain into the entry's total: a counter runs from <paramref name="from"/> down to 0, eased
    /// out; the points show the total without what is left of the counter, and the points-and-games text the counter.
    /// </summary>
    public void AnimateTournamentScore(long from, long to, int game, float duration, Action? done)
    {
        TournamentScoreTween.Finalize(TweenFinalizeId.Complete);
        var counter = (float)from;
        ShowScore(to, counter, game);
        TournamentScoreTween = Own(Tween.To(() => counter, v =>
            {
                counter = v;
                ShowScore(to, v, game);
            }, 0f, duration)
            .SetEase(Ease.OutQuart)
            .OnComplete(() =>
            {
                TournamentPointsTextElement.SetLocaleKey(ResultTournamentPopupUIViewController.PointsKey, to);
                TournamentPointsGamesTextElement.SetLocaleKey(ResultTournamentPopupUIViewController.PointsAndGamesKey, 0L, game);
                done?.Invoke();
            }));
    }

    /// <summary>The headline band in gold after a win, in silver after a loss.</summary>
    public void SetBanderole(bool isWin) => BanderoleImage.Color = isWin ? BanderoleGoldColor : BanderoleSilverColor;

    public void Build(ResultTournamentPopupParts parts) => _parts.Set(parts, this);

    public override void Dispose()
    {
        TournamentScoreTween.Finalize(TweenFinalizeId.Kill);
        base.Dispose();
    }

    protected override LayerComposition Layers => LayerComposition;

    protected override string[] LayerNames => [ContinuesPlayLayer, ResultLayer, TournamentLayer, XpLayer];

    protected override Image Bar => XpBarImage;

    protected override IEnumerable<TextElement> LevelTexts => [LevelTextElement];

    private void ShowScore(long to, float counter, int game)
    {
        var left = (long)Math.Round(counter, MidpointRounding.ToEven);
        TournamentPointsTextElement.SetLocaleKey(ResultTournamentPopupUIViewController.PointsKey, Math.Max(0, to - left));
        TournamentPointsGamesTextElement.SetLocaleKey(ResultTournamentPopupUIViewController.PointsAndGamesKey, left, game);
    }

    /// <summary>The other layers' groups, in the order continue-play, result, tournament, XP.</summary>
    protected override IEnumerable<CanvasGroup> FadingGroups(string name)
    {
        foreach (var (layer, group) in new[] { (ContinuesPlayLayer, ContinuesPlayCanvasGroup), (ResultLayer, ResultCanvasGroup), (TournamentLayer, TournamentCanvasGroup), (XpLayer, XpCanvasGroup) })
        {
            if (layer != name)
            {
                yield return group;
            }
        }
    }
}
