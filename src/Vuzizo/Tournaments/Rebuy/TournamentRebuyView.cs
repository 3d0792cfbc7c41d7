using Engine.Injection;
using Vuzizo.App.Manager;
using Vuzizo.App.Utilities;
using Vuzizo.Interface.Framework;
using Vuzizo.Tournaments.Signals;

namespace Vuzizo.Tournaments.Rebuy;

/// <summary>The popup that sells a new series of tournament games for chips: its price, the buy button, a loading look while buying.</summary>
public class TournamentRebuyView : UIViewSlideTransition, IBuiltView<TournamentRebuyParts>
{
    public const float Background = 0.5f;

    private ViewParts<TournamentRebuyParts> _parts;
    private bool _open;

    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    [Inject]
    public TournamentPurchase Purchase { get; set; } = null!;

    /// <summary>Raised when the buy button is pressed.</summary>
    public event Action? RestartRequested;

    public TournamentRebuyParts Elements => Parts;

    public void Build(TournamentRebuyParts parts)
    {
        _parts.Set(parts, this);
        parts.RestartButton.OnClick.AddListener(RestartPressed);
    }

    public override void Show(bool useTransition = true, Action? transitionDone = null)
    {
        SetBuying(false);
        Parts.CostText.Text = Purchase.Products.PriceOf(AppManager.GameVariant, true).ToLocalizedNumber(LocalizationManager.Language);
        _open = true;
        base.Show(useTransition, transitionDone);
    }

    public override void Hide(bool useTransition = true, Action? transitionDone = null)
    {
        base.Hide(useTransition, transitionDone);
        if (_open)
        {
            _open = false;
            SignalBus.Fire(new TournamenRebuyClosedSignal());
        }
    }

    public void RestartPressed()
    {
        AudioManager.Play(ViewSound.GeneralClick);
        RestartRequested?.Invoke();
    }

    /// <summary>The loading look replaces the buy button and the popup cannot be closed while buying.</summary>
    public void SetBuying(bool buying)
    {
        Parts.RestartObject.SetActive(!buying);
        Parts.LoadingObject.SetActive(buying);
        Parts.CloseButton.Interactable = !buying;
    }

    protected override void Start()
    {
        OverrideBackgroundAlpha(Background);
        MenuType = MenuType.Sub;
    }

    protected override void OnEnable() => SetBuying(false);

    private TournamentRebuyParts Parts => _parts.Of(this);
}
