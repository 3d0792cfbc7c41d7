using System.Collections;
using Engine.Geometry;
using Engine.Injection;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI.Tweens;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Flags;
using Vuzizo.App.Inventory;
using Vuzizo.App.Network;
using Vuzizo.App.Ports;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.GraphQl;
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
public partial class MissionUIViewController : UIViewController<MissionUIView>, ITickable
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

    private static readonly TimeSpan AlarmBelow = TimeSpan.FromHours(2);
    private static readonly TimeSpan PulseBelow = TimeSpan.FromMinutes(30);

    private bool _hasPendingInventoryUpdate;
    private bool _hasSeenMissions;
    private bool _hasShowDone;
    private bool _hasTimerMission;
    private bool _hasTimerQuest;
    private bool _hasTimerQuestCompleted;
    private bool _isDisposed;
    private TimeSpan _endTimeSpanMission;
    private TimeSpan _endTimeSpanQuest;
    private string[] _timerLocales = [];
    private Tween? _timerMissionColorTween;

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

    public bool HasTimerMission => _hasTimerMission;

    public bool HasTimerQuest => _hasTimerQuest;

    public bool HasTimerQuestCompleted => _hasTimerQuestCompleted;

    public TimeSpan EndTimeSpanMission => _endTimeSpanMission;

    public TimeSpan EndTimeSpanQuest => _endTimeSpanQuest;

    /// <summary>The missions' countdown is pulsing between its normal and its alarm colour.</summary>
    public bool IsMissionTimerPulsing => _timerMissionColorTween is { IsActive: true };

    private bool IsRewardsTab => view.SwitchButtonElement.IsPositive;

    public override void Initialize()
    {
        base.Initialize();
        view.OnShowDoneSignal.AddListener(OnShowDone);
        _timerLocales =
        [
            LocalizationManager.GetLocalized("mainmenu.specialevent.countdown.days"),
            LocalizationManager.GetLocalized("mainmenu.specialevent.countdown.hours"),
            LocalizationManager.GetLocalized("mainmenu.specialevent.countdown.minutes"),
            LocalizationManager.GetLocalized("mainmenu.specialevent.countdown.seconds"),
        ];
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

        if (_hasTimerMission)
        {
            UpdateTimerMissions(Clock.UnscaledDeltaTime);
        }

        if (_hasTimerQuest)
        {
            UpdateTimerQuest(Clock.UnscaledDeltaTime);
        }
    }

    public override void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        _timerMissionColorTween.KillSafe(complete: false);
        _questProgressSequence.KillSafe(complete: false);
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
    public void RefreshTimerMissions()
    {
        var endTs = MissionManager.EndTs;
        _endTimeSpanMission = EndOf(endTs) - ServerTiming.CurrentServerTime.ToUniversalTime();
        _hasTimerMission = _endTimeSpanMission > TimeSpan.Zero;
        var text = view.MissionTimerTextElement;
        if (endTs <= 0)
        {
            SetTimerText(text, MissionManager.HasExpired ? "mission.expired" : null);
        }
        else if (!_hasTimerMission)
        {
            SetTimerText(text, "mission.expired");

            // The manager reloads once per end time, so a countdown refresh that still finds the end passed asks
            // again without sending the same request on every frame.
            MissionManager.FetchServerDataAtEnd();
        }
        else
        {
            SetTimerText(text, "mission.refreshesIn");
            UpdateTimerMissions(0);
        }

        if (!_hasTimerMission)
        {
            StopPulse();
            SetMissionTimerColor(MissionTextNormalColor);
        }
    }

    /// <summary>Recomputes the quest's countdown from the server clock.</summary>
    public void RefreshTimerQuest()
    {
        var endTs = QuestManager.QuestModel.EndTs;
        _endTimeSpanQuest = EndOf(endTs) - ServerTiming.CurrentServerTime.ToUniversalTime();
        _hasTimerQuest = _endTimeSpanQuest > TimeSpan.Zero;
        _hasTimerQuestCompleted = endTs > 0 && !_hasTimerQuest;
        var text = view.QuestTimerTextElement;
        if (endTs <= 0)
        {
            SetTimerText(text, null);
        }
        else if (_hasTimerQuest)
        {
            SetTimerText(text, "mission.refreshesIn.quest");
            UpdateTimerQuest(0);
        }
        else
        {
            SetTimerText(text, "mission.expired");

            // An ended quest with rewards still to claim stays until they are claimed.
            if (!QuestManager.GetStepModels().Any(s => s.IsComplete && !s.IsClaimed))
            {
                QuestManager.FetchServerDataAtEnd();
            }
        }
    }

    /// <summary>The end of a Unix timestamp in seconds or milliseconds (by its size), in UTC.</summary>
    public static DateTime EndOf(long timestamp)
    {
        if (timestamp <= 0)
        {
            return DateTime.UnixEpoch;
        }

        var seconds = timestamp > 100_000_000_000 ? timestamp / 1000d : timestamp;
        return DateTime.UnixEpoch.AddSeconds(seconds);
    }

    /// <summary>
    /// The missions' countdown after <paramref name="delta"/> seconds more: in the alarm colour below two hours, pulsing
    /// towards it below half an hour, in the normal colour otherwise; at its end the countdown is computed again.
    /// </summary>
    public void UpdateTimerMissions(float delta)
    {
        _endTimeSpanMission -= TimeSpan.FromSeconds(delta);
        var remaining = _endTimeSpanMission;
        if (remaining < AlarmBelow && remaining > TimeSpan.Zero)
        {
            if (remaining < PulseBelow)
            {
                StartPulse();
            }
            else
            {
                StopPulse();
                SetMissionTimerColor(MissionTextAlarmColor);
            }
        }
        else
        {
            StopPulse();
            SetMissionTimerColor(MissionTextNormalColor);
        }

        if (remaining > TimeSpan.Zero)
        {
            view.MissionTimerTextElement.SetLocaleParameters(FormatRemaining(remaining));
        }
        else
        {
            RefreshTimerMissions();
        }
    }

    private void UpdateTimerQuest(float delta)
    {
        _endTimeSpanQuest -= TimeSpan.FromSeconds(delta);
        if (_endTimeSpanQuest > TimeSpan.Zero)
        {
            view.QuestTimerTextElement.SetLocaleParameters(FormatRemaining(_endTimeSpanQuest));
        }
        else
        {
            RefreshTimerQuest();
        }
    }

    /// <summary>
    /// Two units at most, in monospace digits; the digits' width follows the countdown's type size, as the drawn font
    /// needs it, instead of a fixed width that overlaps its digits.
    /// </summary>
    private string FormatRemaining(TimeSpan remaining) => remaining.ToTimerFormat(_timerLocales, 2, false, " ", true, MonospaceWidth);

    private void StartPulse()
    {
        if (IsMissionTimerPulsing || view.MissionTimerTextElement.Text is not { } label)
        {
            return;
        }

        label.Color = MissionTextNormalColor;
        _timerMissionColorTween = Own(label.DOColor(MissionTextAlarmColor, PulseSeconds).SetLoops(-1, LoopType.Yoyo));
    }

    private void StopPulse()
    {
        _timerMissionColorTween.KillSafe(complete: false);
        _timerMissionColorTween = null;
    }

    private void SetMissionTimerColor(Color color)
    {
        if (view.MissionTimerTextElement.Text is { } label)
        {
            label.Color = color;
        }
    }

    /// <summary>Shows the countdown with <paramref name="key"/>, or hides it with the "not set" text for none.</summary>
    private static void SetTimerText(Interface.Elements.TextElement text, string? key)
    {
        if (key is null)
        {
            text.SetText(NotSetText);
            text.Node.SetActive(false);
            return;
        }

        text.SetLocaleKey(key);
        text.Node.SetActive(true);
    }

    private IEnumerator FocusAfterTwoFrames()
    {
        yield return null;
        yield return null;
        if (!_isDisposed)
        {
            FocusStrip();
        }
    }
}
