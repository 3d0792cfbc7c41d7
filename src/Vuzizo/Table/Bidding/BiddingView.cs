using System.Numerics;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Game.Signals;
using Vuzizo.Interface.Framework;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;

namespace Vuzizo.Table.Bidding;

/// <summary>
/// A bidding panel: it takes the choice the game offers, turns the player's answer into an offer that leaves the table
/// as <see cref="SendOfferSignal"/>, and grows in and shrinks away around its centre.
/// </summary>
public abstract class BiddingView : UIView
{
    private Tween? _scale;
    private Tween? _fade;
    private ViewParts<BiddingParts> _bidding;

    /// <summary>Seconds of the panel's growing in and shrinking away.</summary>
    public float TransitionDuration { get; set; } = 1f;

    public CanvasGroup CanvasGroup => _bidding.Of(this).CanvasGroup;

    /// <summary>The panel that grows and shrinks; the view's own rectangle when none is set.</summary>
    public RectTransform? Panel => _bidding.Of(this).Panel;

    public BidChoice? BidChoice { get; protected set; }

    /// <summary>Seconds the player has to bid.</summary>
    public float TurnTimer { get; set; }

    private RectTransform Scaled => Panel ?? Transform;

    public virtual void SetChoice(BidChoice choice)
    {
        ArgumentNullException.ThrowIfNull(choice);
        BidChoice = choice;
    }

    /// <summary>Closes the panel with its transition and sends the offer.</summary>
    public void MakeOffer(BidOffer offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        Hide();
        SignalBus.Fire(new SendOfferSignal(offer));
    }

    public void OnPassButtonClicked()
    {
        Click();
        MakeOffer(new BidOffer(null, true, TrumpType.None, 0));
    }

    protected void Click() => AudioManager.Play(ViewSound.GeneralClick);

    /// <summary>Takes the parts every panel has; the panel's own parts hand them on.</summary>
    protected void Build(BiddingParts parts) => _bidding.Set(parts, this);

    protected override void TransitionIn(Action done)
    {
        StopTransition();
        _scale = Scaled.DOScale(1f, TransitionDuration).SetEase(Ease.OutBack).OnComplete(done);
        _fade = CanvasGroup.DOFade(1f, TransitionDuration);
    }

    protected override void TransitionOut(Action done)
    {
        StopTransition();
        _scale = Scaled.DOScale(0f, TransitionDuration).OnComplete(done);
        _fade = CanvasGroup.DOFade(0f, TransitionDuration);
    }

    protected override void OnDisable()
    {
        StopTransition();
        Scaled.Scale = Vector2.Zero;
    }

    private void StopTransition()
    {
        _scale?.Kill();
        _scale = null;
        _fade?.Kill();
        _fade = null;
    }
}
