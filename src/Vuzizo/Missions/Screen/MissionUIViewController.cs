using System.Collections;
using Engine.Geometry;
using Engine.Injection;
using Engine.Logging;
using Engine.Timing;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Flags;
using Vuzizo.App.Inventory;
using Vuzizo.App.Network;
using Vuzizo.App.Ports;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups.Message;

namespace Vuzizo.Missions;

/// <summary>
/// The missions screen: the missions tab (the grid and the missions' countdown) and the rewards tab (the quest's bar,
/// strip and countdown) behind one switch. It claims missions and quest steps, swaps missions after the player
/// confirms, flies a claimed mission's quest points into the header and opens the item grant for a step's rewards.
/// Every server call goes through the mission, quest and inventory managers; their answers come back as signals.
/// </summary>
public class MissionUIViewController : UIViewController<MissionUIView>, ITickable
{
    public static readonly Color MissionTextAlarmColor = Color.FromBytes(135, 0, 0);
    public static readonly Color MissionTextNormalColor = Color.FromBytes(131, 99, 86);
    public const string SwitchStateMissionsLayer = "Missions";
    public const string SwitchStateRewardsLayer = "Rewards";
    public const string RewardsTab = "rewards";
    public const string NotSetText = "NOT_SET";
    public const float PulseSeconds = 1f;

    /// <summary>The width of a countdown digit at the countdowns' body size.</summary>
    public const float MonospaceWidth = 15f;


    private bool _hasPendingInventoryUpdate;
    private bool _hasSeenMissions;
    private bool _hasShowDone;
    private bool _isDisposed;
    private MissionCountdowns _countdowns = null!;
    private QuestBarPresenter _questBar = null!;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    [Inject]
    public IItemGrantScreen ItemGrantScreen { get; set; } = null!;

    [Inject]
    public IAnalyticsManager AnalyticsManager { get; set; } = null!;

    [Inject]
    public IInventoryManager InventoryManager { get; set; } = null!;

    [Inject]
    public IMissionManager MissionManager { get; set; } = null!;

    [Inject]
    public IQuestManager QuestManager { get; set; } = null!;

    [Inject]
    public INetworkManager NetworkManager { get; set; } = null!;

    [Inject]
    public OnboardingFlagsManager OnboardingFlagsManager { get; set; } = null!;

    [Inject]
    public ServerTiming ServerTiming { get; set; } = null!;

    [Inject]
    public IClock Clock { get; set; } = null!;

    public bool HasPendingInventoryUpdate => _hasPendingInventoryUpdate;

    public bool HasSeenMissions => _hasSeenMissions;

    public bool HasShowDone => _hasShowDone;

    public bool HasTimerMission => _countdowns.HasTimerMission;

    public bool HasTimerQuest => _countdowns.HasTimerQuest;

    public bool HasTimerQuestCompleted => _countdowns.HasTimerQuestCompleted;

    public TimeSpan EndTimeSpanMission => _countdowns.EndTimeSpanMission;

    public TimeSpan EndTimeSpanQuest => _countdowns.EndTimeSpanQuest;

    /// <summary>The missions' countdown is pulsing between its normal and its alarm colour.</summary>
    public bool IsMissionTimerPulsing => _countdowns.IsMissionTimerPulsing;

    private bool IsRewardsTab => view.SwitchButtonElement.IsPositive;

    public override void Initialize()
    {
        base.Initialize();
        view.OnShowDoneSignal.AddListener(OnShowDone);
        string[] timerLocales =
        [
            LocalizationManager.GetLocalized("mainmenu.specialevent.countdown.days"),
            LocalizationManager.GetLocalized("mainmenu.specialevent.countdown.hours"),
            LocalizationManager.GetLocalized("mainmenu.specialevent.countdown.minutes"),
            LocalizationManager.GetLocalized("mainmenu.specialevent.countdown.seconds"),
        ];
        _countdowns = new MissionCountdowns(view, MissionManager, QuestManager, ServerTiming, timerLocales);
        _questBar = new QuestBarPresenter(view, QuestManager);
        view.CloseButtonElement.Button?.OnClick.AddListener(OnCloseClicked);
        view.TutorialButtonElement.Button?.OnClick.AddListener(OnTutorialClicked);
        view.MissionGridElement.OnTileCollectClickedSignal.AddListener(OnMissionTileCollectClicked);
        view.MissionGridElement.OnTileSwapClickedSignal.AddListener(OnMissionTileSwapClicked);
        view.SwitchButtonElement.OnStateChangedSignal.AddListener(OnSwitchButtonStateChanged);
        view.QuestRewardScrollRectElement.OnTileClickedSignal.AddListener(OnQuestRewardTileClicked);
        view.MissionGridElement.SetNewTagBlocker(true);
        view.MissionGridElement.SetTransitionBlocker(true);
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        if (value.Cast<MissionViewModel>() is not { } model)
        {
            return;
        }

        AnalyticsManager.Track(AnalyticKeys.OpenMissions, 1, null, null, AnalyticFlag.Pelorin);
        var rewards = string.Equals(model.ActiveTab?.Trim(), RewardsTab, StringComparison.OrdinalIgnoreCase);
        view.SwitchButtonElement.SetState(rewards, isSilent: true);
        OnSwitchButtonStateChanged(view.SwitchButtonElement.IsPositive);
        RefreshChipsBalance();
        RefreshMissions();
        RefreshQuest();
        RefreshTimerMissions();
        RefreshTimerQuest();
    }

    /// <summary>Advances the running countdowns by the frame's unscaled time.</summary>
    public void Tick()
    {
        if (_isDisposed)
        {
            return;
        }

        _countdowns.Tick(Clock.UnscaledDeltaTime);
    }

    public override void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        _countdowns.Dispose();
        _questBar.Dispose();
        base.Dispose();
        if (_hasPendingInventoryUpdate)
        {
            // The visit granted goods: the inventory is read again from the server.
            InventoryManager.FetchServerData();
        }

        if (_hasSeenMissions)
        {
            MissionManager.RemoveMissionNewTag();
        }
    }

    public void OnCloseClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        Escape();
    }

    public void OnTutorialClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        ViewManager.Create(new MissionTutorialUIViewModel());
    }

    public void OnSwitchButtonStateChanged(bool isRewards)
    {
        view.SwitchStateLayerComposition.SetActiveLayer(isRewards ? SwitchStateRewardsLayer : SwitchStateMissionsLayer);
        if (isRewards)
        {
            RefreshQuest();
            view.StartRoutine(FocusAfterTwoFrames());
        }
        else
        {
            _hasSeenMissions = true;
            RefreshMissions();
            RefreshNewTags();
        }
    }

    public void OnShowDone()
    {
        _hasShowDone = true;
        if (OnboardingFlagsManager.HasFlag(OnboardingFlag.MissionTutorial))
        {
            RefreshNewTags();
            FocusStrip();
        }
        else
        {
            ViewManager.Create(new MissionTutorialUIViewModel());
        }
    }

    public void OnAppFocus(AppFocusSignal signal)
    {
        view.QuestRewardScrollRectElement.UpdateLayout();
        if (signal?.IsFocused == true)
        {
            RefreshTimerMissions();
            RefreshTimerQuest();
        }

        FocusStrip();
    }

    public void OnMissionManagerUpdated()
    {
        RefreshMissions();
        RefreshTimerMissions();
    }

    public void OnQuestManagerUpdated()
    {
        RefreshQuest();
        RefreshTimerQuest();
    }

    public void OnViewManagerViewDisposed(ViewManagerViewDisposedSignal signal)
    {
        if (signal?.ViewId == ViewId.MissionTutorial)
        {
            RefreshNewTags();
        }
    }

    /// <summary>Chips on the header, unless the view has gone.</summary>
    public void RefreshChipsBalance()
    {
        if (!view.IsDestroyed)
        {
            view.ChipItemBalanceElement.SetItem("chips", InventoryManager.ChipBalance);
        }
    }

    /// <summary>Hands the missions to the grid and counts the claimable ones on the switch; later changes animate.</summary>
    public void RefreshMissions()
    {
        var missions = MissionManager.Missions;
        var claimable = missions.Count(m => m.IsComplete && !m.IsClaimed);
        view.MissionGridElement.Apply(missions);
        view.SwitchButtonElement.SetValueMissions(claimable);
        view.MissionGridElement.SetTransitionBlocker(false);
    }

    /// <summary>Lets the tiles of new missions show their mark, once the screen is shown on the missions tab.</summary>
    public void RefreshNewTags()
    {
        if (!IsRewardsTab && _hasShowDone)
        {
            view.MissionGridElement.SetNewTagBlocker(false);
        }
    }

    /// <summary>Scrolls the strip to the first claimable step, else the first unfinished one; only on the rewards tab.</summary>
    public void FocusStrip()
    {
        if (!IsRewardsTab || view.IsDestroyed)
        {
            return;
        }

        var tiles = view.QuestRewardScrollRectElement.GetRewardTiles();
        var tile = tiles.FirstOrDefault(t => t.QuestStepModel.IsComplete && !t.QuestStepModel.IsClaimed)
                   ?? tiles.FirstOrDefault(t => !t.QuestStepModel.IsComplete);
        if (tile is not null)
        {
            view.QuestRewardScrollRectElement.AnimateTo(tile);
        }
    }

    /// <summary>Recomputes the missions' countdown from the server clock.</summary>
    public void RefreshTimerMissions() => _countdowns.RefreshTimerMissions();

    /// <summary>Recomputes the quest's countdown from the server clock.</summary>
    public void RefreshTimerQuest() => _countdowns.RefreshTimerQuest();

    /// <summary>The missions' countdown after <paramref name="delta"/> seconds more, in the look of the time left.</summary>
    public void UpdateTimerMissions(float delta) => _countdowns.UpdateTimerMissions(delta);

    private IEnumerator FocusAfterTwoFrames()
    {
        yield return null;
        yield return null;
        if (!_isDisposed)
        {
            FocusStrip();
        }
    }

    public const float QuestProgressDelaySeconds = QuestBarPresenter.DelaySeconds;
    public const string NoRewardsError = "MissionUIViewController ## Quest claimed but it didn't contain any rewards!";

    public void OnMissionTileCollectClicked(MissionTileElement tile)
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        if (!NetworkManager.IsOnline)
        {
            ViewManager.Create(new AlertMessagePopupViewModel(ViewPresetId.NoInternet));
            return;
        }

        var mission = tile.MissionModel;
        if (view.MissionGridElement.GetTiles().Any(t => t.IsCollecting) || !mission.IsComplete || mission.IsClaimed)
        {
            return;
        }

        if (QuestManager.HoldsMissionClaims(_countdowns.HasTimerQuestCompleted))
        {
            ViewManager.Create(new AlertMessagePopupViewModel
            {
                TitleKey = "popup.claimMissionNotPossible.title",
                MessageKey = "popup.claimMissionNotPossible.description",
                ConfirmKey = "popup.claimMissionNotPossible.button.confirm",
                OnConfirmAction = () =>
                {
                    if (!_isDisposed)
                    {
                        view.SwitchButtonElement.SetState(true, isSilent: false);
                    }
                },
            });
            return;
        }

        tile.MarkForCollect();
        tile.SetCollectAnimationBlocker(true);
        MissionManager.ClaimMission(mission.Id);
    }

    /// <summary>Flies the claimed mission's quest points into the header; its tile holds its swap until they have landed.</summary>
    public void OnMissionManagerMissionClaimed(MissionManagerMissionClaimedSignal signal)
    {
        var claim = signal?.ClaimMissionResponseClaimMission;
        if (_isDisposed || claim?.id is not { } id || view.MissionGridElement.GetTiles().FirstOrDefault(t => t.IsMission(id)) is not { } tile)
        {
            return;
        }

        _questBar.FlyClaimedPoints(tile, claim);
    }

    public void OnQuestRewardTileClicked(QuestRewardTileElement tile)
    {
        if (!NetworkManager.IsOnline)
        {
            ViewManager.Create(new AlertMessagePopupViewModel(ViewPresetId.NoInternet));
            return;
        }

        var step = tile.QuestStepModel;
        if (view.QuestRewardScrollRectElement.GetRewardTiles().Any(t => t.IsCollecting) || !step.IsComplete || step.IsClaimed)
        {
            return;
        }

        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        tile.MarkForCollect();
        QuestManager.ClaimQuestReward(step.Step);
    }

    /// <summary>Opens the item grant for the step's goods; the strip keeps the old quest until the grant has closed.</summary>
    public void OnQuestManagerQuestClaimed(QuestManagerQuestClaimedSignal signal)
    {
        if (_isDisposed || signal?.ClaimQuestRewardsResponseQuestUpdateRewardInfo is not { } info)
        {
            return;
        }

        if (QuestManager.HasNewQuest
            && view.QuestRewardScrollRectElement.GetRewardTiles().FirstOrDefault(t => t.QuestStepModel.Step == info.step) is { QuestStepModel.StepInfo: { } stepInfo } claimed)
        {
            stepInfo.rewardCollected = true;
            claimed.Apply(claimed.QuestStepModel);
        }

        var goods = QuestManager.GrantedItems(info.goodsUpdates);
        if (goods.Count == 0)
        {
            EngineConsole.LogError(NoRewardsError);
            RefreshChipsBalance();
            RefreshQuest();
            return;
        }

        _hasPendingInventoryUpdate = true;
        view.QuestRewardScrollRectElement.SetTransitionBlocker(true);
        void OnGrantClosed()
        {
            if (_isDisposed)
            {
                return;
            }

            view.QuestRewardScrollRectElement.SetTransitionBlocker(false);
            RefreshChipsBalance();
            RefreshQuest();
            FocusStrip();
        }

        // A grant view that cannot open must not leave the strip held on the old quest.
        ItemGrantScreen.Open(
            goods,
            () =>
            {
                if (!_isDisposed)
                {
                    RefreshChipsBalance();
                }
            },
            OnGrantClosed);
    }

    public void OnMissionTileSwapClicked(MissionTileElement tile)
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        var confirmed = false;
        var id = tile.MissionModel.Id;
        ViewManager.Create(new MissionSwapConfirmationPopupViewModel
        {
            MissionId = id,
            OnConfirmAction = () => confirmed = true,
            OnDisposeAction = () =>
            {
                if (_isDisposed)
                {
                    return;
                }

                if (!NetworkManager.IsOnline)
                {
                    ViewManager.Create(new AlertMessagePopupViewModel(ViewPresetId.NoInternet));
                }
                else if (confirmed)
                {
                    tile.MarkForSwap();
                    MissionManager.SwapMission(id);
                }
            },
        });
    }

    /// <summary>
    /// The quest on the strip and its badge, and the bar, which moves towards the step being worked on one step at a
    /// time: it fills the step it shows, swaps its number to the next step, empties and goes on.
    /// </summary>
    public void RefreshQuest()
    {
        if (!_isDisposed)
        {
            _questBar.Refresh();
        }
    }
}
