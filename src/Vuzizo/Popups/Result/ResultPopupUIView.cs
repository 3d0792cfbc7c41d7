using System.Numerics;
using Engine.Geometry;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;
using Vuzizo.Managers.EngineSide;

namespace Vuzizo.Popups.Result;

/// <summary>
/// The result of a standard, special-event or training game: headline on a gold or silver banderole over turning
/// rays, the two scores, the four players and the prize, with the chip balance that counts the prize in. It slides
/// in from the right and out to the left.
/// </summary>
public class ResultPopupUIView : PopupUIView
{
    /// <summary>Seconds of the slide in or out.</summary>
    public const float SlideDuration = 0.4f;

    /// <summary>Seconds of one clockwise turn of the rays.</summary>
    public const float RaysTurnSeconds = 20f;

    private Tween? _raysTween;

    public Node? PrizeBlock { get; set; }

    public TextElement? PrizeTextElement { get; set; }

    public TextElement? ScoreLeftTextElement { get; set; }

    public TextElement? ScoreRightTextElement { get; set; }

    public TextElement? TitleTextElement { get; set; }

    /// <summary>Where the prize's chips fly from.</summary>
    public RectTransform? PrizeChipsRectTransform { get; set; }

    /// <summary>The tiles by relative seat: 0 the local player, 2 the partner.</summary>
    public List<ResultPlayerTileUIElement> PlayerTileUIElements { get; set; } = [];

    public Image? BanderoleImage { get; set; }

    public Sprite? BanderoleGoldSprite { get; set; }

    public Sprite? BanderoleSilverSprite { get; set; }

    /// <summary>The ribbon's tint for a win and a loss, over the sprites.</summary>
    public Color BanderoleGoldColor { get; set; } = Color.White;

    public Color BanderoleSilverColor { get; set; } = Color.White;

    public Image? RaysImage { get; set; }

    public VirtualCurrencyUIElement? ChipsUIElement { get; set; }

    public Tween? RaysTween => _raysTween;

    /// <summary>Turns the rays a full turn clockwise every 20 s, without end, from the start again.</summary>
    public void AnimateRays()
    {
        _raysTween.Finalize(TweenFinalizeId.Kill);
        if (RaysImage is not { } rays)
        {
            return;
        }

        var t = rays.Transform;
        var start = t.Rotation;
        _raysTween = Own(Tween.To(() => 0f, v => t.Rotation = start - v, 360f, RaysTurnSeconds).SetEase(Ease.Linear).SetLoops(-1));
    }

    public void SetBanderole(bool isWin)
    {
        if (BanderoleImage is { } banderole)
        {
            banderole.Sprite = (isWin ? BanderoleGoldSprite : BanderoleSilverSprite) ?? banderole.Sprite;
            banderole.Color = isWin ? BanderoleGoldColor : BanderoleSilverColor;
        }
    }

    public override void Dispose()
    {
        _raysTween.Finalize(TweenFinalizeId.Kill);
        base.Dispose();
    }

    protected override void TransitionIn(Action done)
    {
        CompleteTransition();
        SetInteractable(true);
        if (BackgroundImage is { } background)
        {
            background.Color = BackgroundColor;
        }

        var content = Content;
        var home = content.AnchoredPosition;
        content.AnchoredPosition = home + new Vector2(content.Size.X, 0);
        var sequence = Tween.Sequence().Append(content.DOAnchorPos(home, SlideDuration).SetEase(Ease.OutQuart));
        if (ChipsUIElement?.Group is { } chips)
        {
            chips.Alpha = 0;
            sequence.Join(chips.DOFade(1f, SlideDuration).SetEase(Ease.Linear));
        }

        Run(sequence, done);
    }

    protected override void TransitionOut(Action done)
    {
        CompleteTransition();
        if (IsDestroyed || !Node.ActiveSelf)
        {
            return;
        }

        if (BackgroundImage is { } background)
        {
            background.Color = BackgroundColor with { A = 0 };
        }

        var content = Content;
        var home = content.AnchoredPosition;
        var sequence = Tween.Sequence().Append(content.DOAnchorPos(home - new Vector2(content.Size.X, 0), SlideDuration).SetEase(Ease.OutQuart));
        if (ChipsUIElement?.Group is { } chips)
        {
            sequence.Join(chips.DOFade(0f, SlideDuration).SetEase(Ease.Linear));
        }

        Run(sequence, () =>
        {
            content.AnchoredPosition = home;
            done();
            OnHideDoneSignal.Invoke();
        });
    }
}
