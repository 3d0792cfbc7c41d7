using System.Numerics;
using Engine.Logging;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Result;

/// <summary>
/// The local player's result: league rank, level and XP bar with the gains, and a layer per way on (the next game,
/// out of chips, the team re-match) over the result layer. It slides in from the right and shrinks away.
/// </summary>
public class ResultPlayerPopupUIView : ResultPanelUIView, IBuiltView<ResultPlayerPopupParts>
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

    /// <summary>The running layer change.</summary>
    public Sequence? ContentSequence { get; private set; }

    public Sequence? LevelSequence { get; private set; }

    public Tween? XpBarTween { get; private set; }

    /// <summary>The canvas group of one of the four layers; none for any other name.</summary>
    public CanvasGroup? GetLayerCanvasGroup(string name) => name switch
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

    /// <summary>Shows the layer <paramref name="name"/> at once; an unknown name is logged and changes nothing.</summary>
    public void ShowLayer(string name)
    {
        ContentSequence.Finalize(TweenFinalizeId.Complete);
        if (IsKnown(name))
        {
            ShowLayerNow(LayerComposition, name, GetLayerCanvasGroup(name), OtherFadingGroups(name));
        }
    }

    /// <summary>
    /// Fades the next-game or result layer out over half of <paramref name="duration"/>, switches to <paramref name="name"/>
    /// and fades it in over the other half; an unknown name is logged and <paramref name="done"/> runs at once.
    /// </summary>
    public void AnimateShowLayer(string name, float duration, Action? done)
    {
        ContentSequence.Finalize(TweenFinalizeId.Complete);
        if (!IsKnown(name))
        {
            done?.Invoke();
            return;
        }

        ContentSequence = RunLayerChange(LayerComposition, name, GetLayerCanvasGroup(name), OtherFadingGroups(name), duration, done);
    }

    /// <summary>
    /// Runs the bar's fill from <paramref name="from"/> to <paramref name="to"/> of <paramref name="max"/> (clamped to
    /// 0..1) over <paramref name="duration"/>, eased out; <paramref name="update"/> receives the progress 0..1.
    /// A maximum of 0 or less leaves the bar empty.
    /// </summary>
    public void AnimateXpBar(long from, long to, long max, float duration, Action<float>? update, Action? done)
    {
        XpBarTween.Finalize(TweenFinalizeId.Complete);
        XpBarTween = RunXpBar(XpBarImage, from, to, max, duration, update, done);
    }

    /// <summary>Both level texts bounce once: a punch of <paramref name="scale"/> with a single swing and no elasticity.</summary>
    public void AnimateLevelBounce(float scale, float duration, Action? done)
    {
        LevelSequence.Finalize(TweenFinalizeId.Complete);
        LevelSequence = RunLevelBounce([LevelTextElement, AvatarLevelTextElement], scale, duration, done);
    }

    /// <summary>The bar's fill, clamped to 0..1.</summary>
    public void SetXpBar(float value) => XpBarImage.FillAmount = Math.Clamp(value, 0f, 1f);

    public void Build(ResultPlayerPopupParts parts) => _parts.Set(parts, this);

    public override void Dispose()
    {
        ContentSequence.Finalize(TweenFinalizeId.Kill);
        LevelSequence.Finalize(TweenFinalizeId.Kill);
        XpBarTween.Finalize(TweenFinalizeId.Kill);
        base.Dispose();
    }

    protected override void TransitionOut(Action done) => ShrinkAway(done);

    private static bool IsKnown(string name) => IsKnownLayer(name, ResultLayer, NextGameLayer, OutOfCurrencyLayer, TeamMatchLayer);

    /// <summary>The next-game and result groups other than the target's, the ones a layer change fades out.</summary>
    private IEnumerable<CanvasGroup> OtherFadingGroups(string name)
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
