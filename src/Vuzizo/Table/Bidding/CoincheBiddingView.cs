using System.Globalization;
using System.Numerics;
using Engine.Injection;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.Manager;
using Vuzizo.App.Utilities;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Table.Bidding;

/// <summary>
/// The Coinche panel of the Coinche and Contrée auctions: a goal stepper over the goals offered (and the slams),
/// trump buttons, take (once a trump is chosen), pass, and double or redouble; when only a double or a redouble is
/// left to say, a reduced state with that one word. A timer bar runs down the player's time.
/// </summary>
public class CoincheBiddingView : BiddingView, IBuiltView<CoincheBiddingParts>
{
    public const float PhoneScaleFactor = 0.8f;

    public const string GrandSlamKey = "popup_biddingCoinche.grand_slam";
    public const string SoloGrandSlamKey = "popup_biddingCoinche.solo_grand_slam";
    public const string DoubleKey = "popup_biddingCoinche.contra.default";
    public const string DoubleContreeKey = "popup_biddingCoinche.contra.contree";
    public const string RedoubleKey = "popup_biddingCoinche.contra.true";
    public const string RedoubleContreeKey = "popup_biddingCoinche.contra.true.contree";
    public const string ContreeLayer = "Contree";
    public const string CoincheLayer = "Coinche";

    private readonly List<string> _availableGoals = [];
    private UITrumpChoice? _selectedTrump;
    private int _selectedGoalIndex;
    private string _grandSlamLocale = string.Empty;
    private string _grandSoloSlamLocale = string.Empty;
    private Tween? _timerTween;
    private ViewParts<CoincheBiddingParts> _parts;

    [Inject]
    public IPlatformTypeSource PlatformManager { get; set; } = null!;

    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager Localization { get; set; } = null!;

    /// <summary>The main state: stepper, trumps, take, pass and the double button.</summary>
    public Node CoincheView => Parts.CoincheView;

    /// <summary>The reduced state: only the double or the redouble, and pass.</summary>
    public Node SurCoincheView => Parts.SurCoincheView;

    /// <summary>The goal shown by the stepper.</summary>
    public Label Goal => Parts.Goal;

    public IReadOnlyList<UITrumpChoice> TrumpButtons => Parts.TrumpButtons;

    public Button TakeButton => Parts.TakeButton;

    public Button CoincheButton => Parts.CoincheButton;

    /// <summary>The texts of the reduced state.</summary>
    public IReadOnlyList<Label> CoincheTexts => Parts.CoincheTexts;

    /// <summary>The panel's frame, drawn smaller on phones.</summary>
    public RectTransform PanelTransform => Parts.PanelTransform;

    /// <summary>The bar that runs down the player's time.</summary>
    public Image TimerBar => Parts.TimerBar;

    /// <summary>The trump buttons' layers "Contree" and "Coinche".</summary>
    public LayerComposition TrumpButtonLayers => Parts.TrumpButtonLayers;

    public Label CoincheButtonText => Parts.CoincheButtonText;

    /// <summary>The trump button chosen, or none.</summary>
    public UITrumpChoice? SelectedTrump => _selectedTrump;

    /// <summary>The goal texts of the choice: its goals, then the slam labels it offers.</summary>
    public IReadOnlyList<string> AvailableGoals => _availableGoals;

    /// <summary>The stepper's place; it wraps at both ends, and the goal text shows the entry.</summary>
    public int SelectedGoalIndex
    {
        get => _selectedGoalIndex;
        set
        {
            _selectedGoalIndex = value;
            if (_availableGoals.Count == 0)
            {
                return;
            }

            if (_selectedGoalIndex >= _availableGoals.Count)
            {
                _selectedGoalIndex = 0;
            }
            else if (_selectedGoalIndex < 0)
            {
                _selectedGoalIndex = _availableGoals.Count - 1;
            }

            Goal.Text = _availableGoals[_selectedGoalIndex];
        }
    }

    private bool IsContree => AppManager.GameVariant == GameVariantId.Contree;

    /// <summary>Runs the timer, then shows the panel with the trump buttons and the double word of the variant.</summary>
    public override void Show(bool useTransition = true, Action? transitionDone = null)
    {
        StartTimer();
        base.Show(useTransition, transitionDone);
        TrumpButtonLayers.SetActiveLayer(IsContree ? ContreeLayer : CoincheLayer);
        CoincheButtonText.Text = Localization.GetLocalized(IsContree ? DoubleContreeKey : DoubleKey);
    }

    public void Build(CoincheBiddingParts parts)
    {
        _parts.Set(parts, this);
        Build(parts.Bidding);
    }

    /// <summary>Fills the bar and runs it down over the turn's time.</summary>
    public void StartTimer()
    {
        var bar = TimerBar;
        _timerTween?.Kill();
        bar.FillAmount = 1f;
        _timerTween = bar.DOFillAmount(0f, Math.Max(0f, TurnTimer)).SetEase(Ease.Linear);
    }

    /// <summary>
    /// Rebuilds the panel for <paramref name="choice"/>: no trump chosen and take disabled; the goals offered and the
    /// slam labels; the double button, or the reduced state when only a double (no goal) or a redouble is left.
    /// </summary>
    public override void SetChoice(BidChoice choice)
    {
        base.SetChoice(choice);
        CoincheView.SetActive(true);
        SurCoincheView.SetActive(false);
        if (_selectedTrump is not null)
        {
            _selectedTrump.IsActive = false;
            _selectedTrump = null;
        }

        SetInteractable(TakeButton, false);
        _availableGoals.Clear();
        _availableGoals.AddRange(choice.Goals.Select(g => g.ToString(CultureInfo.InvariantCulture)));
        if (choice.Options.Contains(BidOption.GrandSlam))
        {
            _availableGoals.Add(_grandSlamLocale);
        }

        if (choice.Options.Contains(BidOption.SoloGrandSlam))
        {
            _availableGoals.Add(_grandSoloSlamLocale);
        }

        if (choice.Options.Contains(BidOption.Double))
        {
            if (_availableGoals.Count > 0)
            {
                SetInteractable(CoincheButton, true);
            }
            else
            {
                ShowReduced(IsContree ? DoubleContreeKey : DoubleKey);
            }
        }
        else if (choice.Options.Contains(BidOption.Redouble))
        {
            ShowReduced(IsContree ? RedoubleContreeKey : RedoubleKey);
        }
        else
        {
            SetInteractable(CoincheButton, false);
        }

        SelectedGoalIndex = 0;
    }

    public void OnMinButtonClicked()
    {
        Click();
        SelectedGoalIndex--;
    }

    public void OnPlusButtonClicked()
    {
        Click();
        SelectedGoalIndex++;
    }

    /// <summary>Chooses the trump of <paramref name="sender"/>: its mark shows, take is enabled, and the hand previews it.</summary>
    public void TrumpButtonClicked(UITrumpChoice? sender, ClickedArgs args)
    {
        Click();
        if (_selectedTrump is not null)
        {
            _selectedTrump.IsActive = false;
        }

        _selectedTrump = sender;
        if (sender is null)
        {
            return;
        }

        sender.IsActive = true;
        SetInteractable(TakeButton, true);
        SignalBus.Fire(new BiddingTrumpSelected(sender.Trump));
    }

    /// <summary>Bids the chosen trump for the goal shown; a slam label bids that slam with the choice's first goal.</summary>
    public void OnTakeButtonClicked()
    {
        Click();
        var choice = BidChoice;
        var goal = choice is { Goals.Count: > 0 } ? choice.Goals[0] : 0;
        var options = new List<BidOption>();
        if (choice is not null && _selectedGoalIndex >= 0 && _selectedGoalIndex < choice.Goals.Count)
        {
            goal = choice.Goals[_selectedGoalIndex];
        }
        else if (SelectedGoalText == _grandSlamLocale)
        {
            options.Add(BidOption.GrandSlam);
        }
        else if (SelectedGoalText == _grandSoloSlamLocale)
        {
            options.Add(BidOption.SoloGrandSlam);
        }

        MakeOffer(new BidOffer(null, false, _selectedTrump?.Trump ?? TrumpType.None, goal, options));
    }

    /// <summary>Says the double, or else the redouble, the choice offers.</summary>
    public void OnCoincheButtonClicked()
    {
        Click();
        var offered = BidChoice?.Options ?? [];
        var options = offered.Contains(BidOption.Double) ? [BidOption.Double]
            : offered.Contains(BidOption.Redouble) ? new List<BidOption> { BidOption.Redouble }
            : [];
        MakeOffer(new BidOffer(null, false, TrumpType.None, 0, options));
    }

    protected override void Awake()
    {
        foreach (var button in TrumpButtons)
        {
            button.ClickedEvent += TrumpButtonClicked;
        }

        // Read as soon as the panel wakes too, so that a choice set before its first frame already lists the slams.
        ReadSlamLabels();
    }

    protected override void Start()
    {
        if (PlatformManager.PlatformType == PlatformType.Phone)
        {
            PanelTransform.Scale = new Vector2(PhoneScaleFactor, PhoneScaleFactor);
        }

        ReadSlamLabels();
        if (BidChoice is { } choice)
        {
            SetChoice(choice);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _timerTween?.Kill();
        _timerTween = null;
        TimerBar.FillAmount = 1f;
    }

    protected override void OnDestroy()
    {
        foreach (var button in TrumpButtons)
        {
            button.ClickedEvent -= TrumpButtonClicked;
        }
    }

    private void ReadSlamLabels()
    {
        _grandSlamLocale = Localization.GetLocalized(GrandSlamKey);
        _grandSoloSlamLocale = Localization.GetLocalized(SoloGrandSlamKey);
    }

    private string? SelectedGoalText =>
        _selectedGoalIndex >= 0 && _selectedGoalIndex < _availableGoals.Count ? _availableGoals[_selectedGoalIndex] : null;

    private void ShowReduced(string key)
    {
        CoincheView.SetActive(false);
        SurCoincheView.SetActive(true);
        var text = Localization.GetLocalized(key);
        foreach (var label in CoincheTexts)
        {
            label.Text = text;
        }
    }

    private CoincheBiddingParts Parts => _parts.Of(this);

    private static void SetInteractable(Button button, bool interactable) => button.Interactable = interactable;
}
