using Engine.Injection;
using Engine.Logging;
using Vuzizo.Accounts;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Ports;
using Vuzizo.App.Tables;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Game.Signals;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups.Celebration;

namespace Vuzizo.Popups.Result;

/// <summary>
/// The result popup's flow in three steps, each run once: after the slide-in and an idle wait it counts the prize into
/// the chip balance, then hands on (the menu after training or without a local player, the piggy-bank progress when the
/// game filled the piggy bank or a win met a full one, the player result otherwise) and slides away. A tap or the back
/// key ends the current wait or count at once; the menu-show signal aborts the flow.
/// </summary>
public class ResultPopupUIViewController : ResultFlowPopupUIViewController<ResultPopupUIView>
{
    public const string LeaguesFlag = "LEAGUES";
    public const string IgnoreAiReplacementFlag = "ENABLE_IGNORE_AI_REPLACEMENT";
    public const string WonDefaultKey = "popup.result.title.won.default";
    public const string LostDefaultKey = "popup.result.title.lost.default";

    private ResultStepId _steps;
    private ResultPopupViewModel? _model;
    private List<ResultPlayerModel> _resultPlayerModels = [];
    private ResultPlayerModel? _localModel;
    private ResultPlayerModel? _teammateModel;
    private CelebrationVisualEffectViewModel? _celebration;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    [Inject]
    public IPiggyBankProgress PiggyBankManager { get; set; } = null!;

    /// <summary>Loads the profiles of the people at the table.</summary>
    [Inject]
    public ResultPlayerProfiles Profiles { get; set; } = null!;

    [Inject]
    public RobotProfiles RobotProfiles { get; set; } = null!;

    public ResultStepId Steps => _steps;

    public IReadOnlyList<ResultPlayerModel> ResultPlayerModels => _resultPlayerModels;

    public ResultPlayerModel? TeammateModel => _teammateModel;

    public CelebrationVisualEffectViewModel? CelebrationVisualEffectViewModel => _celebration;

    private bool IsTraining => _model?.IsTraining == true;

    private long Winnings => _model?.GameResult?.gameOutcomes?.currencyOutcome?.winnings ?? 0;

    private long LevelUpReward => _model?.XpChanged?.LevelUpReward ?? 0;

    private bool IsWin => _model?.GameResult?.gameOutcomes?.gameOutcome?.win == true;

    protected override void OnShowCompleted() => ContinueFlow(ResultStepId.Start);

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        Apply(value.Cast<ResultPopupViewModel>());
    }

    /// <summary>Fills the popup from the result and starts the flow; a missing result or local player aborts it.</summary>
    public void Apply(ResultPopupViewModel? model)
    {
        if (model is null)
        {
            return;
        }

        Apply(model.GetPopupViewModel<PopupViewModelSnapshot>());
        _model = model;
        var outcomes = model.GameResult?.gameOutcomes;
        if (model.GameResult is null)
        {
            EngineConsole.LogWarning("GameResult is undefined, result flow skipped!");
            Abort();
            return;
        }

        var outcome = outcomes?.gameOutcome;
        var participants = outcome?.participants ?? [];
        var local = participants.FirstOrDefault(p => p?.user?.userId == model.PlayerLocalId);
        if (local is null)
        {
            EngineConsole.LogWarning("Local player is not part of result! PlayerLocalId: " + model.PlayerLocalId
                + ", Participants: " + string.Join(", ", participants.Select(p => p?.user?.userId)));
            Abort();
            return;
        }

        var hasVisibleLeagues = HasFeatureFlag(LeaguesFlag) && resultConfig.hasOverviewLeagues && !LeaguesManager.IsLocked
            && !string.IsNullOrEmpty(outcomes?.leaguesOutcome?.divisionId) && !IsTraining;
        view.ShowPrize(Winnings > 0 && !IsTraining);
        view.PrizeTextElement.SetText(Winnings.ToLocalizedNumber(LocalizationManager.GetLanguageCode()));
        view.ScoreLeftTextElement.SetText((outcome?.score ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture));
        view.ScoreRightTextElement.SetText((outcome?.opponentScore ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture));
        view.TitleTextElement.SetLocaleKey(GetHeadlineKey());
        if (view.ChipsUIElement is { } chips)
        {
            chips.Amount = ChipBalance - Winnings - LevelUpReward;
        }

        view.AnimateRays();
        view.SetBanderole(IsWin);
        BuildPlayers(model, participants, local.slot, hasVisibleLeagues);
        LoadProfiles();
        if (_localModel is { IsWinnerTeam: true })
        {
            AudioManager.PlaySfx(AudioGroup.GameWonJingle);
            AudioManager.PlaySfx(AudioGroup.GameWonClaps);
            OpenCelebration(model);
        }
        else
        {
            AudioManager.PlaySfx(AudioGroup.GameLost);
        }

        ContinueFlow(ResultStepId.Start);
    }

    /// <summary>The headline of the score difference: the first entry of the won or lost list, by threshold, whose threshold reaches it.</summary>
    public string GetHeadlineKey()
    {
        var outcome = _model?.GameResult?.gameOutcomes?.gameOutcome;
        var difference = Math.Abs((outcome?.score ?? 0) - (outcome?.opponentScore ?? 0));
        var list = IsWin ? resultConfig.headlines?.winner : resultConfig.headlines?.loser;
        var entry = (list ?? []).Where(e => e is not null).OrderBy(e => e.value).FirstOrDefault(e => e.value >= difference);
        return string.IsNullOrEmpty(entry?.key) ? (IsWin ? WonDefaultKey : LostDefaultKey) : entry.key;
    }

    /// <summary>
    /// Moves the flow on: <paramref name="step"/> has just finished, or <see cref="ResultStepId.Basis"/> for a tap,
    /// which ends the current wait or count at once. A late or repeated completion does nothing.
    /// </summary>
    public void ContinueFlow(ResultStepId step)
    {
        if (step != ResultStepId.Basis && _steps.HasFlag(step))
        {
            return;
        }

        if (!_steps.HasFlag(ResultStepId.Start))
        {
            if (step == ResultStepId.Basis)
            {
                view.CompleteTransition();
            }

            FlowStart();
        }
        else if (!_steps.HasFlag(ResultStepId.Chips))
        {
            FlowChips();
        }
        else if (!_steps.HasFlag(ResultStepId.Complete))
        {
            view.ChipsUIElement?.AmountSequence.Finalize(TweenFinalizeId.Complete);
            FlowComplete();
        }
    }

    public void FlowStart()
    {
        if (!hasShowCompleted || _model is null || !AddFlag(ResultStepId.Start))
        {
            return;
        }

        view.WaitSeconds(resultConfig.overviewStartIdleTime, () => ContinueFlow(ResultStepId.Chips));
    }

    public void FlowChips()
    {
        if (!AddFlag(ResultStepId.Chips))
        {
            return;
        }

        if (IsTraining || Winnings <= 0 || view.ChipsUIElement is not { } chips)
        {
            view.WaitSeconds(resultConfig.overviewChipsTime, () => ContinueFlow(ResultStepId.Complete));
            return;
        }

        // The level-up reward is counted in by the player result popup.
        var target = ChipBalance - LevelUpReward;
        var done = () => ContinueFlow(ResultStepId.Complete);
        chips.AnimateAmount(target, view.PrizeChipsRectTransform, resultConfig.overviewChipsTime, done);
    }

    /// <summary>The hand-off: back to the menu, or on to the piggy-bank progress or the player result; then the popup slides away.</summary>
    public void FlowComplete()
    {
        if (!AddFlag(ResultStepId.Complete) || _model is not { } model)
        {
            return;
        }

        if (_localModel is null || IsTraining)
        {
            _celebration?.CloseEvent.Invoke();
            SignalBus.Fire(new MenuShowSignal());
        }
        else
        {
            var outcomes = model.GameResult?.gameOutcomes;
            var piggy = PiggyBankManager;
            var fillsPiggyBank = (piggy.GetHasPiggyBank() && (outcomes?.piggyBankOutcome?.changeAmount ?? 0) > 0) || (IsWin && piggy.IsFull);
            var handOver = new ResultPlayerPopupViewModel
            {
                CelebrationVisualEffectViewModel = _celebration,
                GameInformation = model.GameInformation,
                GameOutcomes = outcomes,
                ResultPlayerModel = _localModel,
                XpChanged = model.XpChanged,
                TeammateModel = _teammateModel,
                PriorViews = model.PriorViews,
            };
            if (fillsPiggyBank)
            {
                ViewManager.Create(new ResultPiggyBankProgressPopupUIViewModel { PriorViews = model.PriorViews }.HandOver(handOver));
            }
            else
            {
                ViewManager.Create(handOver);
            }
        }

        Leave();
    }

    /// <summary>Ends the flow at once: every step counts as done, the celebration closes and the popup slides away.</summary>
    public override void Abort()
    {
        _steps = ResultStepId.All;
        _celebration?.CloseEvent.Invoke();
        Leave();
    }

    /// <summary>Adds <paramref name="value"/> to the steps done; whether any of it was new.</summary>
    public bool AddFlag(ResultStepId value)
    {
        var before = _steps;
        _steps |= value;
        return _steps != before;
    }

    protected override void OnTap() => ContinueFlow(ResultStepId.Basis);

    private void BuildPlayers(ResultPopupViewModel model, Participant?[] participants, int localSlot, bool hasVisibleLeagues)
    {
        var ignoreBots = HasFeatureFlag(IgnoreAiReplacementFlag);
        var robots = RobotProfiles.Profiles;
        var tiles = view.PlayerTileUIElements;
        _resultPlayerModels = [];
        foreach (var participant in participants)
        {
            if (participant is null)
            {
                continue;
            }

            if (ignoreBots)
            {
                participant.replacedByBot = false;
            }

            var player = ResultSeats.Create(participant, localSlot, IsWin, robots, model.Players);
            player.hasVisibleLeagues = hasVisibleLeagues;
            player.hasVisibleLevel = resultConfig.hasOverviewLevel;

            _resultPlayerModels.Add(player);
            if (tiles.Count > 0)
            {
                tiles[Math.Clamp(player.Slot, 0, tiles.Count - 1)].SetData(player);
            }

            if (player.IsLocal)
            {
                _localModel ??= player;
            }

            if (player.Slot == 2 && !player.IsBot)
            {
                _teammateModel = player;
                if (IsWin)
                {
                    GameManager.UpdateWonGameStats(player.UserId);
                }
            }
        }
    }

    private void LoadProfiles() => Profiles.Load(_resultPlayerModels, OnProfilesLoaded);

    private void OnProfilesLoaded(PlayerModel[]? loaded)
    {
        var tiles = view.PlayerTileUIElements;
        if (loaded is not { Length: > 0 } || view.IsDestroyed || (tiles.Count > 0 && tiles[0].IsDestroyed))
        {
            return;
        }

        foreach (var model in ResultPlayerProfiles.Apply(loaded, _resultPlayerModels))
        {
            tiles.FirstOrDefault(t => ReferenceEquals(t.ResultPlayerModel, model))?.SetData(model);
        }
    }

    private void OpenCelebration(ResultPopupViewModel model)
    {
        _celebration = new CelebrationVisualEffectViewModel
        {
            PriorViews = [typeof(ResultPlayerPopupUIView), typeof(ResultPopupUIView), typeof(ResultTournamentPopupUIView), .. model.PriorViews ?? []],
        };
        ViewManager.Create(_celebration);
    }
}
