using System.Numerics;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Game.Signals;
using Vuzizo.Interface.Framework;
using Vuzizo.Table.Chips;

namespace Vuzizo.Table.Boxes;

/// <summary>
/// The box shown while a game is set up: the wait for players with the stake, then a short get-ready state in which
/// the entry fee's chips fly to the stake. It grows in and shrinks away; every closing tells the table, whose score
/// panel then fades in.
/// </summary>
public class GameConnectingView : UIView, IBuiltView<GameConnectingParts>
{
    /// <summary>Seconds the get-ready state shows before the box closes.</summary>
    public const float GetReadyDuration = 3f;

    private bool _open;
    private ViewParts<GameConnectingParts> _parts;

    public Button CloseButton => Parts.CloseButton;

    public Button TournamentCloseButton => Parts.TournamentCloseButton;

    /// <summary>The box's content, faded and scaled by the transitions.</summary>
    public CanvasGroup FadeGroup => Parts.FadeGroup;

    public Node Connecting => Parts.Connecting;

    public Node GetReady => Parts.GetReady;

    public Label Title => Parts.Title;

    public Label Message => Parts.Message;

    /// <summary>The stake's text; the entry fee's chips fly to it.</summary>
    public Label Betting => Parts.Betting;

    public UIChips ChipsBalance => Parts.ChipsBalance;

    public float TransitionDuration { get; set; } = 1f;

    /// <summary>Both close buttons react.</summary>
    public bool CloseButtonsEnabled => CloseButton.Interactable;

    public void Build(GameConnectingParts parts) => _parts.Set(parts, this);

    public void SetConnecting()
    {
        ChipsBalance.Node.SetActive(false);
        Connecting.SetActive(true);
        GetReady.SetActive(false);
    }

    /// <summary>The get-ready state: the chips counter shows and the entry fee's chips fly to the stake; the box closes <see cref="GetReadyDuration"/> seconds later.</summary>
    public void SetReady()
    {
        ChipsBalance.Node.SetActive(true);
        SignalBus.Fire(new ChipsAnchorChanged(Betting.Transform, UIChipsAnimation.GameStart, true));
        Connecting.SetActive(false);
        GetReady.SetActive(true);
        WaitSeconds(GetReadyDuration, () => Hide());
    }

    public void EnableCloseButtons() => SetCloseButtons(true);

    public void DisableCloseButtons() => SetCloseButtons(false);

    public override void Show(bool useTransition = true, Action? transitionDone = null)
    {
        _open = true;
        base.Show(useTransition, transitionDone);
    }

    /// <summary>Hides the box; a box that was opened tells the table it has closed (the hiding of the box made at start does not).</summary>
    public override void Hide(bool useTransition = true, Action? transitionDone = null)
    {
        var wasOpen = _open && Node.ActiveSelf;
        base.Hide(useTransition, transitionDone);
        if (wasOpen)
        {
            _open = false;
            SignalBus.Fire(new FinishedGameConnectingSignal());
        }
    }

    protected override void TransitionIn(Action done)
    {
        var group = FadeGroup;
        Tween.KillAll(group);
        Tween.KillAll(group.Transform);
        Own(group.DOFade(1f, TransitionDuration).OnComplete(done));
        Own(group.Transform.DOScale(1f, TransitionDuration));
    }

    protected override void TransitionOut(Action done)
    {
        var group = FadeGroup;
        Tween.KillAll(group);
        Tween.KillAll(group.Transform);
        Own(group.DOFade(0f, TransitionDuration).OnComplete(done));
        Own(group.Transform.DOScale(0f, TransitionDuration));
    }

    protected override void OnDisable()
    {
        var group = FadeGroup;
        Tween.KillAll(group);
        Tween.KillAll(group.Transform);
        group.Alpha = 0f;
        group.Transform.Scale = Vector2.Zero;
    }

    private void SetCloseButtons(bool value)
    {
        CloseButton.Interactable = value;
        TournamentCloseButton.Interactable = value;
    }

    private GameConnectingParts Parts => _parts.Of(this);
}
