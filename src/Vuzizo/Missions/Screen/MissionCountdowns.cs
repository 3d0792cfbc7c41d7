using Engine.Geometry;
using Engine.Tweening;
using Engine.UI.Tweens;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Missions;

/// <summary>
/// The missions screen's two countdowns on the server clock: the missions' end, whose text turns to the alarm colour
/// below two hours and pulses below half an hour, and the quest's end; at an end each is computed again and the
/// manager reloads once for that end.
/// </summary>
public sealed class MissionCountdowns
{
    private static readonly TimeSpan AlarmBelow = TimeSpan.FromHours(2);
    private static readonly TimeSpan PulseBelow = TimeSpan.FromMinutes(30);

    private readonly MissionUIView _view;
    private readonly IMissionManager _missions;
    private readonly IQuestManager _quests;
    private readonly ServerTiming _timing;
    private readonly string[] _timerLocales;
    private bool _hasTimerMission;
    private bool _hasTimerQuest;
    private bool _hasTimerQuestCompleted;
    private TimeSpan _endTimeSpanMission;
    private TimeSpan _endTimeSpanQuest;
    private Tween? _timerMissionColorTween;

    public MissionCountdowns(MissionUIView view, IMissionManager missions, IQuestManager quests, ServerTiming timing, string[] timerLocales)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        _missions = missions ?? throw new ArgumentNullException(nameof(missions));
        _quests = quests ?? throw new ArgumentNullException(nameof(quests));
        _timing = timing ?? throw new ArgumentNullException(nameof(timing));
        _timerLocales = timerLocales ?? throw new ArgumentNullException(nameof(timerLocales));
    }

    public bool HasTimerMission => _hasTimerMission;

    public bool HasTimerQuest => _hasTimerQuest;

    public bool HasTimerQuestCompleted => _hasTimerQuestCompleted;

    public TimeSpan EndTimeSpanMission => _endTimeSpanMission;

    public TimeSpan EndTimeSpanQuest => _endTimeSpanQuest;

    public bool IsMissionTimerPulsing => _timerMissionColorTween is { IsActive: true };

    /// <summary>Advances the running countdowns by <paramref name="delta"/> seconds.</summary>
    public void Tick(float delta)
    {
        if (_hasTimerMission)
        {
            UpdateTimerMissions(delta);
        }

        if (_hasTimerQuest)
        {
            UpdateTimerQuest(delta);
        }
    }

    /// <summary>Stops the pulse; the screen has gone.</summary>
    public void Dispose() => StopPulse();

    /// <summary>Recomputes the missions' countdown from the server clock.</summary>
    public void RefreshTimerMissions()
    {
        var endTs = _missions.EndTs;
        _endTimeSpanMission = EndOf(endTs) - _timing.CurrentServerTime.ToUniversalTime();
        _hasTimerMission = _endTimeSpanMission > TimeSpan.Zero;
        var text = _view.MissionTimerTextElement;
        if (endTs <= 0)
        {
            SetTimerText(text, _missions.HasExpired ? "mission.expired" : null);
        }
        else if (!_hasTimerMission)
        {
            SetTimerText(text, "mission.expired");

            // The manager reloads once per end time, so a countdown refresh that still finds the end passed asks
            // again without sending the same request on every frame.
            _missions.FetchServerDataAtEnd();
        }
        else
        {
            SetTimerText(text, "mission.refreshesIn");
            UpdateTimerMissions(0);
        }

        if (!_hasTimerMission)
        {
            StopPulse();
            SetMissionTimerColor(MissionUIViewController.MissionTextNormalColor);
        }
    }

    /// <summary>Recomputes the quest's countdown from the server clock.</summary>
    public void RefreshTimerQuest()
    {
        var endTs = _quests.QuestModel.EndTs;
        _endTimeSpanQuest = EndOf(endTs) - _timing.CurrentServerTime.ToUniversalTime();
        _hasTimerQuest = _endTimeSpanQuest > TimeSpan.Zero;
        _hasTimerQuestCompleted = endTs > 0 && !_hasTimerQuest;
        var text = _view.QuestTimerTextElement;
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
            if (!_quests.GetStepModels().Any(s => s.IsComplete && !s.IsClaimed))
            {
                _quests.FetchServerDataAtEnd();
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
                SetMissionTimerColor(MissionUIViewController.MissionTextAlarmColor);
            }
        }
        else
        {
            StopPulse();
            SetMissionTimerColor(MissionUIViewController.MissionTextNormalColor);
        }

        if (remaining > TimeSpan.Zero)
        {
            _view.MissionTimerTextElement.SetLocaleParameters(FormatRemaining(remaining));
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
            _view.QuestTimerTextElement.SetLocaleParameters(FormatRemaining(_endTimeSpanQuest));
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
    private string FormatRemaining(TimeSpan remaining) => remaining.ToTimerFormat(_timerLocales, 2, false, " ", true, MissionUIViewController.MonospaceWidth);

    private void StartPulse()
    {
        if (IsMissionTimerPulsing || _view.MissionTimerTextElement.Text is not { } label)
        {
            return;
        }

        label.Color = MissionUIViewController.MissionTextNormalColor;
        _timerMissionColorTween = label.DOColor(MissionUIViewController.MissionTextAlarmColor, MissionUIViewController.PulseSeconds).SetLoops(-1, LoopType.Yoyo);
    }

    private void StopPulse()
    {
        _timerMissionColorTween.KillSafe(complete: false);
        _timerMissionColorTween = null;
    }

    private void SetMissionTimerColor(Color color)
    {
        if (_view.MissionTimerTextElement.Text is { } label)
        {
            label.Color = color;
        }
    }

    /// <summary>Shows the countdown with <paramref name="key"/>, or hides it with the "not set" text for none.</summary>
    private static void SetTimerText(Interface.Elements.TextElement text, string? key)
    {
        if (key is null)
        {
            text.SetText(MissionUIViewController.NotSetText);
            text.Node.SetActive(false);
            return;
        }

        text.SetLocaleKey(key);
        text.Node.SetActive(true);
    }
}
