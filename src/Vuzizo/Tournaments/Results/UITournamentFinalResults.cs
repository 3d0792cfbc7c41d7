/*
 * Shows the steps of a TournamentResultsFlow and passes button presses on to it. GetRewardStatus
 * starts the flow, Update advances it by the frame time, and its Changed event leads back into
 * Draw, which switches the panels and fills their texts. The flow is created on the first read of
 * Flow, so the injected services must be set by then. Widgets and panels may be null and are
 * skipped when they are.
 */
using System.Globalization;
using Engine.Injection;
using Engine.Signals;
using Engine.Timing;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.App.Manager;
using Vuzizo.App.Storage;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Table.Chips;
using Vuzizo.Tournaments.Signals;

namespace Vuzizo.Tournaments.Results;

/// <summary>
/// The final results of an ended tournament in four fading panels: the wait for the results, the player's rank with
/// the prize band, the prize to claim, and the podium of the best three. The flow itself is
/// <see cref="TournamentResultsFlow"/>; this panel draws its steps and feeds its buttons back.
/// </summary>
public sealed class UITournamentFinalResults : Component
{
    /// <summary>
    /// Each of these three formats takes one argument: the timer text, the value found for the
    /// prize band, and the reward as a localized number.
    /// </summary>
    public const string ReadyInKey = "tournament.results.readyIn";
    public const string BandKey = "tournament.results.band";
    public const string RewardKey = "tournament.results.reward";

    /// <summary>
    /// Null until Flow is first read. Draw and its helpers use it with "!", which holds because
    /// they run only from this flow's Changed event, after the field is set.
    /// </summary>
    private TournamentResultsFlow? _flow;

    public UITournamentFade? Loading { get; set; }

    public Node? Requesting { get; set; }

    public Node? Calculating { get; set; }

    public Label? ReadyInText { get; set; }

    public Button? LoadingContinueButton { get; set; }

    public UITournamentFade? Yours { get; set; }

    public Label? BandText { get; set; }

    public Label? RankText { get; set; }

    public UITournamentFade? Reward { get; set; }

    public Label? RewardText { get; set; }

    public Button? RewardContinueButton { get; set; }

    /// <summary>Where the claimed chips fly from.</summary>
    public RectTransform? ChipIcon { get; set; }

    public UITournamentFade? Top { get; set; }

    /// <summary>The podium's places; they rise each time the podium shows.</summary>
    public UITournamentFinalResultsTop? Podium { get; set; }

    [Inject]
    public ITournamentManager TournamentManager { get; set; } = null!;

    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    [Inject]
    public SignalBus SignalBus { get; set; } = null!;

    [Inject]
    public IViewSounds Sounds { get; set; } = null!;

    [Inject]
    public ILocalizationManager Localization { get; set; } = null!;

    [Inject]
    public IClock Clock { get; set; } = null!;

    [Inject]
    public ServerTiming ServerTiming { get; set; } = null!;

    public TournamentResultsFlow Flow => _flow ??= CreateFlow();

    /// <summary>Asks for the reward status of the variant in use, when the results are shown.</summary>
    public void GetRewardStatus(DateTime endTime)
    {
        // The call is dropped, not postponed, while the node is inactive, so a caller has to
        // activate the panel first and ask afterwards.
        if (!Node.ActiveInHierarchy)
        {
            return;
        }

        Flow.Start(AppManager.GameVariant, endTime);
    }

    public void ResultsContinuePressed()
    {
        Sounds.Play(ViewSound.GeneralClick);
        Flow.ResultsContinue();
    }

    public void RewardsContinuePressed()
    {
        Sounds.Play(ViewSound.GeneralClick);
        // Locked at once so that a second press cannot send the chips and continue the flow again.
        // Draw unlocks it when the Reward step comes.
        if (RewardContinueButton is not null)
        {
            RewardContinueButton.Interactable = false;
        }

        // Fired before the flow moves on, so that the place the chips fly from is known ahead of
        // any TournamentRewardRedeemed this press leads to.
        SignalBus.Fire(new ChipsAnchorChanged(ChipIcon, UIChipsAnimation.TournamentReward, true));
        Flow.RewardsContinue();
    }

    /// <summary>Closes the overlay while the results are not ready.</summary>
    public void LoadingContinuePressed()
    {
        // The flow is not told here; it is stopped in OnDisable, when this component is disabled.
        Sounds.Play(ViewSound.GeneralClick);
        SignalBus.Fire(new HideTournamentView());
    }

    /// <summary>
    /// Reads the field and not Flow, so that an idle panel does not create a flow just by updating.
    /// </summary>
    protected override void Update() => _flow?.Tick(Clock.DeltaTime);

    protected override void OnDisable()
    {
        // The flow object is kept and started again by the next GetRewardStatus. The panels are
        // switched off directly, without Hide, so none is left over for the next showing.
        _flow?.Stop();
        foreach (var panel in Panels())
        {
            panel?.Node.SetActive(false);
        }
    }

    private TournamentResultsFlow CreateFlow()
    {
        // Server time is passed as a function, so the flow reads the current time whenever it asks
        // and not the time of its creation.
        var flow = new TournamentResultsFlow(TournamentManager, () => ServerTiming.CurrentServerTime,
            reward => SignalBus.Fire(new TournamentRewardRedeemed { reward = reward }));
        flow.Changed += Draw;
        return flow;
    }

    private IEnumerable<UITournamentFade?> Panels() => [Loading, Yours, Reward, Top];

    private void Draw(TournamentResultsStep step)
    {
        // Idle, PodiumData and Claiming have no case, so the screen stays as last drawn. During
        // Claiming, for example, the reward panel remains with its button locked.
        switch (step)
        {
            case TournamentResultsStep.Requesting:
                foreach (var panel in Panels())
                {
                    panel?.Node.SetActive(false);
                }

                Loading?.Show();
                Look(waiting: false);
                break;
            case TournamentResultsStep.Waiting:
                Loading?.Show();
                Look(waiting: true);
                break;
            case TournamentResultsStep.OwnResult:
                Loading?.Hide();
                FillOwn();
                Yours?.Show();
                break;
            case TournamentResultsStep.Reward:
                Yours?.Hide();
                if (RewardText is not null)
                {
                    // A missing reward value is shown as 0.
                    RewardText.Text = Localization.GetLocalizedFormat(RewardKey, (_flow!.RewardValue ?? 0).ToLocalizedNumber(Localization.Language));
                }

                if (RewardContinueButton is not null)
                {
                    RewardContinueButton.Interactable = true;
                }

                Reward?.Show();
                break;
            case TournamentResultsStep.Podium:
                // All three other panels are hidden, so the podium does not depend on which of
                // them was showing.
                Loading?.Hide();
                Yours?.Hide();
                Reward?.Hide();
                // Filled before Top shows: the podium reads its filled places in OnEnable, and a
                // place filled after that would stay hidden until the next enabling.
                FillPodium();
                Top?.Show();
                break;
        }
    }

    private void Look(bool waiting)
    {
        // Requesting and Calculating exclude each other; the countdown and the continue button go
        // with Calculating.
        Requesting?.SetActive(!waiting);
        Calculating?.SetActive(waiting);
        ReadyInText?.Node.SetActive(waiting);
        LoadingContinueButton?.Node.SetActive(waiting);
        if (waiting && ReadyInText is not null)
        {
            // Written here as well as in LateUpdate, so the label has its current text as soon as
            // the step is drawn.
            ReadyInText.Text = Localization.GetLocalizedFormat(ReadyInKey, DateTimeExtensions.ToTimer(_flow!.WaitSeconds, Localization));
        }
    }

    private void FillOwn()
    {
        var rank = _flow!.Rank;
        if (RankText is not null)
        {
            RankText.Text = rank.ToString(CultureInfo.InvariantCulture);
        }

        // The rank is looked up in the reward group of the variant in use. Without a band the
        // label is hidden, so it cannot keep the text of an earlier tournament.
        var band = TournamentFigures.BandOf(TournamentFigures.GroupOf(TournamentManager.TournamentData?.rewardGroups, AppManager.GameVariant), rank);
        BandText?.Node.SetActive(band is not null);
        if (band is { } last && BandText is not null)
        {
            BandText.Text = Localization.GetLocalizedFormat(BandKey, last);
        }
    }

    private void FillPodium()
    {
        if (Podium is null)
        {
            return;
        }

        // Without clearing, a list of two players would leave a third place from an earlier
        // showing marked as filled.
        Podium.Clear();
        var top = _flow!.Top;
        for (var i = 0; i < top.Count; i++)
        {
            var line = top[i];
            // A missing user, profile or name, or a blank name, gives the default user name.
            var name = string.IsNullOrWhiteSpace(line.user?.profile?.name) ? AccountUtils.GetDefaultUserName(Localization) : line.user.profile.name;
            // The list index becomes the rank, so index 0 is the winner; SetPlayerInfo ignores
            // ranks above 3.
            Podium.SetPlayerInfo(i + 1, line.highestScore, name, Localization.Language);
        }
    }

    // The countdown's text follows the wait once a second is enough, but every frame keeps it simple and exact.
    protected override void LateUpdate()
    {
        if (_flow?.Step == TournamentResultsStep.Waiting && ReadyInText is not null)
        {
            ReadyInText.Text = Localization.GetLocalizedFormat(ReadyInKey, DateTimeExtensions.ToTimer(_flow.WaitSeconds, Localization));
        }
    }
}
