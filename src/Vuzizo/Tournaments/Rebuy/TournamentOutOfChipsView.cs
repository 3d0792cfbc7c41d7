using Vuzizo.Interface.Framework;
using Vuzizo.Tournaments.Signals;

namespace Vuzizo.Tournaments.Rebuy;

/// <summary>The popup that opens when the chips do not cover a tournament entry or rebuy: what is missing, the offer that covers it, the shop.</summary>
public class TournamentOutOfChipsView : UIViewSlideTransition, IBuiltView<TournamentOutOfChipsParts>
{
    public const float Background = 0.8f;

    private ViewParts<TournamentOutOfChipsParts> _parts;
    private bool _open;

    public TournamentOutOfChipsParts Elements => Parts;

    public void Build(TournamentOutOfChipsParts parts) => _parts.Set(parts, this);

    public override void Show(bool useTransition = true, Action? transitionDone = null)
    {
        _open = true;
        base.Show(useTransition, transitionDone);
    }

    /// <summary>Hides the popup; one that was opened says so once.</summary>
    public override void Hide(bool useTransition = true, Action? transitionDone = null)
    {
        base.Hide(useTransition, transitionDone);
        if (_open)
        {
            _open = false;
            Parts.ChipsGroup.Alpha = 0f;
            SignalBus.Fire(new TournamenOutOfChipsClosedSignal());
        }
    }

    /// <summary>The offer's buttons can be pressed, or none while a purchase runs.</summary>
    public void SetButtons(bool enabled)
    {
        Parts.OfferButton.Interactable = enabled;
        Parts.ShopButton.Interactable = enabled;
        Parts.CloseButton.Interactable = enabled;
    }

    protected override void Start()
    {
        OverrideBackgroundAlpha(Background);
        MenuType = MenuType.Sub;
    }

    private TournamentOutOfChipsParts Parts => _parts.Of(this);
}
