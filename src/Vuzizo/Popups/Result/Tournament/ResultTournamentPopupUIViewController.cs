/*
 * Runs the popup shown after a tournament game as a chain of timed steps. Apply fills all four
 * layers up front from the view model; ContinueFlow then looks for the first step whose bit is
 * missing from _steps and starts it. The Flow methods set their own bit, start a wait or an
 * animation, and give it a callback that passes the next step's bit to ContinueFlow; a tap calls
 * the same method with Basis. The flow needs both the view model and the finished show animation,
 * which may come in either order.
 */
using System.Globalization;
using Engine.Injection;
using Engine.Logging;
using Vuzizo.Accounts;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Manager;
using Vuzizo.App.Tables;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Game.Signals;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups.Celebration;

namespace Vuzizo.Popups.Result;

/// <summary>
/// The result of a tournament game in steps run once each: the game's result with the table's players, the local
/// player's XP (with a level-up, the new level bounces and its chips show), the entry's standing into which this game's
/// points drain, then the way on: the entry's next game while it has fewer than five, or the tournament overview. A
/// tap or the back key ends the current step at once; the menu-show signal aborts the flow.
/// </summary>
public class ResultTournamentPopupUIViewController : ResultFlowPopupUIViewController<ResultTournamentPopupUIView>
{
    public const string XpKey = "popup.resultTournament.xp";
    public const string ChipsGainedKey = "popup.resultTournament.chipsGained";
    public const string HeadlineContinuesPlayKey = "popup.resultTournament.headline.continuesPlay";
    public const string OverviewButtonKey = "popup.resultTournament.button.overview";
    public const string NextGameButtonKey = "popup.resultTournament.button.nextGame";
    public const string HeadlineTournamentKey = "popup.resultTournament.headline.tournament";
    public const string PointsKey = "popup.resultTournament.points";
    public const string PointsAndGamesKey = "popup.resultTournament.pointsAndGames";
    public const string WonDefaultKey = "popup.resultTournament.title.won.default";
    public const string LostDefaultKey = "popup.resultTournament.title.lost.default";

    /// <summary>The games of one entry.</summary>
    public const int GamesPerEntry = 5;

    /// <summary>
    /// Holds one bit per step, set when the step begins rather than when it ends. Bits are added
    /// and never cleared, so a step cannot run twice.
    /// </summary>
    private ResultTournamentStepId _steps;
    /// <summary>
    /// Turns true when the flow leaves the XP step, be it by its end or by a tap. LevelUp reads it
    /// to tell a skipped bar run from one that played out.
    /// </summary>
    private bool _hasFlowXpCompleted;
    private ResultTournamentPopupViewModel? _model;
    /// <summary>
    /// A model without an XP change leaves a fresh XpChanged here, so the XP code needs no null
    /// checks.
    /// </summary>
    private XpChanged _xp = new();
    /// <summary>
    /// Points at the plain or the boosted gain label, as ApplyXpLayer chooses. FlowXp reveals it,
    /// and ContinueFlow completes its animation when the XP step is left.
    /// </summary>
    private GainElement? _xpGainElement;
    /// <summary>
    /// Times both the gain label and the first bar run of a level-up, so the two take equally long.
    /// ApplyXpLayer replaces the initial value.
    /// </summary>
    private float _xpAnimDuration = 1f;
    private List<ResultPlayerModel> _resultPlayerModels = [];
    /// <summary>
    /// Stays null after a loss; after a win it is kept so that Escape can close the celebration
    /// together with the popup.
    /// </summary>
    private CelebrationVisualEffectViewModel? _celebration;

    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    [Inject]
    public RobotProfiles RobotProfiles { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    public ResultTournamentStepId Steps => _steps;

    public bool HasFlowXpCompleted => _hasFlowXpCompleted;

    /// <summary>The games of the entry, this one included.</summary>
    public int TournamentGame { get; private set; }

    /// <summary>This game's points.</summary>
    public long TournamentScore { get; private set; }

    /// <summary>The entry's points, this game's included.</summary>
    public long TournamentScoreTotal { get; private set; }

    public GainElement? XpGainElement => _xpGainElement;

    public float XpAnimDuration => _xpAnimDuration;

    public IReadOnlyList<ResultPlayerModel> ResultPlayerModels => _resultPlayerModels;

    public CelebrationVisualEffectViewModel? CelebrationVisualEffectViewModel => _celebration;

    /// <summary>
    /// Reads through _model, so it is null until Apply has stored the model, and also when the
    /// result holds no outcome. Its readers then fall back to scores of 0, no participants and a
    /// loss.
    /// </summary>
    private GameOutcome? Outcome => _model?.GameResult?.gameOutcomes?.gameOutcome;

    private bool IsWin => Outcome?.win == true;

    /// <summary>The popup base's set-up, the two buttons and the result layer.</summary>
    public override void Initialize()
    {
        base.Initialize();
        view.CancelButtonElement.Button?.OnClick.AddListener(OnCancelClicked);
        view.ConfirmButtonElement.Button?.OnClick.AddListener(OnConfirmClicked);
        // The flow has no step for the result layer, as the first layer it animates is the XP one,
        // so this layer has to be made visible here.
        view.ShowLayer(ResultTournamentPopupUIView.ResultLayer);
    }

    /// <summary>
    /// Starts the flow when the model was applied before the popup had finished showing. If the
    /// model comes later, the call at the end of Apply does it instead.
    /// </summary>
    protected override void OnShowCompleted() => ContinueFlow(ResultTournamentStepId.Start);

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        Apply(value.Cast<ResultTournamentPopupViewModel>());
    }

    /// <summary>Fills every layer from the result and starts the flow; a missing result or local player leads to the overview.</summary>
    public void Apply(ResultTournamentPopupViewModel? model)
    {
        if (model is null)
        {
            return;
        }

        Apply(model.GetPopupViewModel<PopupViewModelSnapshot>());
        // Has to be stored before the checks and fills below, since Outcome, IsWin and
        // GetHeadlineKey read it.
        _model = model;
        if (model.GameResult is null)
        {
            EngineConsole.LogWarning("GameResult is undefined, result flow skipped!");
            OnCancelClicked();
            return;
        }

        var participants = Outcome?.participants ?? [];
        var local = participants.FirstOrDefault(p => p?.user?.userId == model.PlayerLocalId);
        if (local is null)
        {
            EngineConsole.LogWarning("Local player is not part of result! PlayerLocalId: " + model.PlayerLocalId
                + ", Participants: " + string.Join(", ", participants.Select(p => p?.user?.userId)));
            OnCancelClicked();
            return;
        }

        // The order counts from here on: ApplyXpLayer reads _xp, and ApplyContinuesPlayLayer reads
        // the figures that ApplyTournamentFigures works out.
        _xp = model.XpChanged ?? new XpChanged();
        ApplyTournamentFigures(model);
        ApplyResultLayer();
        ApplyXpLayer(model.XpIncrements);
        ApplyContinuesPlayLayer();
        BuildPlayers(model, participants, local.slot);
        // Takes the win from the local player's own model, so BuildPlayers must have filled the
        // list by now.
        if (_resultPlayerModels.FirstOrDefault(m => m.IsLocal) is { IsWinnerTeam: true })
        {
            AudioManager.PlaySfx(AudioGroup.GameWonJingle);
            AudioManager.PlaySfx(AudioGroup.GameWonClaps);
            _celebration = new CelebrationVisualEffectViewModel
            {
                PriorViews = [typeof(ResultPlayerPopupUIView), typeof(ResultPopupUIView), typeof(ResultTournamentPopupUIView), .. model.PriorViews ?? []],
            };
            ViewManager.Create(_celebration);
        }
        else
        {
            AudioManager.PlaySfx(AudioGroup.GameLost);
        }

        // While the popup is still showing, FlowStart ignores this call and the one from
        // OnShowCompleted starts the flow.
        ContinueFlow(ResultTournamentStepId.Start);
    }

    /// <summary>The headline of the score difference: the first configured entry, by threshold, whose threshold reaches it.</summary>
    public string GetHeadlineKey()
    {
        var difference = Math.Abs((Outcome?.score ?? 0) - (Outcome?.opponentScore ?? 0));
        var list = IsWin ? resultConfig.headlinesTournament?.winner : resultConfig.headlinesTournament?.loser;
        // With thresholds of 10, 50 and 100, a difference of 30 or of 50 picks the entry for 50,
        // while 150 exceeds them all and leads to the default key. Sorting here means the
        // configured order does not matter.
        var entry = (list ?? []).Where(e => e is not null).OrderBy(e => e.value).FirstOrDefault(e => e.value >= difference);
        return string.IsNullOrEmpty(entry?.key) ? (IsWin ? WonDefaultKey : LostDefaultKey) : entry.key;
    }

    /// <summary>
    /// Moves the flow on: <paramref name="step"/> has just finished, or <see cref="ResultTournamentStepId.Basis"/> for
    /// a tap, which ends the current step at once. A late or repeated completion does nothing.
    /// </summary>
    public void ContinueFlow(ResultTournamentStepId step)
    {
        // Basis is 0, and HasFlag is true for 0 whatever the value, so without the first test each
        // tap would be dropped here. A wait or animation that ends after a tap has moved on names
        // a step whose bit is already set, and stops here.
        if (step != ResultTournamentStepId.Basis && _steps.HasFlag(step))
        {
            return;
        }

        if (!_steps.HasFlag(ResultTournamentStepId.Start))
        {
            FlowStart();
        }
        else if (!_steps.HasFlag(ResultTournamentStepId.XpLayer))
        {
            FlowXpLayer();
        }
        else if (!_steps.HasFlag(ResultTournamentStepId.Xp))
        {
            // Brings the layer to its final look when a tap cuts its entry short. Should
            // completing it call back into ContinueFlow, the AddFlag guard in FlowXp keeps the
            // step from starting twice.
            view.ContentSequence.Finalize(TweenFinalizeId.Complete);
            FlowXp();
        }
        else if (!_steps.HasFlag(ResultTournamentStepId.TournamentLayer))
        {
            // Must be set before the bar tween is completed below: when a tap cuts a level-up
            // short, LevelUp sees it and shows the final XP instead of starting the second run.
            _hasFlowXpCompleted = true;
            EngineConsole.Log("## METHOD_NAME ## COMPLETED!");
            view.ChipsGainElement.Sequence.Finalize(TweenFinalizeId.Complete);
            _xpGainElement?.Sequence.Finalize(TweenFinalizeId.Complete);
            view.XpBarTween.Finalize(TweenFinalizeId.Complete);
            FlowTournamentLayer();
        }
        else if (!_steps.HasFlag(ResultTournamentStepId.Tournament))
        {
            view.ContentSequence.Finalize(TweenFinalizeId.Complete);
            FlowTournament();
        }
        else if (!_steps.HasFlag(ResultTournamentStepId.ContinuesPlayLayer))
        {
            FlowContinuesPlayLayer();
        }
        else if (!_steps.HasFlag(ResultTournamentStepId.ContinuesPlay))
        {
            view.ContentSequence.Finalize(TweenFinalizeId.Complete);
            // The last step has no animation of its own. With its bit set no branch above matches,
            // so further taps do nothing.
            AddFlag(ResultTournamentStepId.ContinuesPlay);
        }
    }

    public void FlowStart()
    {
        // AddFlag stands last so that the bit is set only once the flow can really begin. Set too
        // early, it would make the later call from Apply or OnShowCompleted stop in ContinueFlow,
        // and the first wait would not be started.
        if (!hasShowCompleted || _model is null || !AddFlag(ResultTournamentStepId.Start))
        {
            return;
        }

        // A tap during this pause opens the XP layer right away; the callback then finds the
        // XpLayer bit set and is dropped.
        view.WaitSeconds(resultConfig.tournamentStartIdleTime, () => ContinueFlow(ResultTournamentStepId.XpLayer));
    }

    public void FlowXpLayer()
    {
        if (AddFlag(ResultTournamentStepId.XpLayer))
        {
            view.AnimateShowLayer(ResultTournamentPopupUIView.XpLayer, resultConfig.layerTime, () => ContinueFlow(ResultTournamentStepId.Xp));
        }
    }

    public void FlowXp()
    {
        if (!AddFlag(ResultTournamentStepId.Xp))
        {
            return;
        }

        var xp = _xp;
        // Without a gain there is no label and no bar run, only the idle pause before the next
        // layer.
        if (xp.AddedXp <= 0)
        {
            WaitThenTournamentLayer();
            return;
        }

        if (_xpGainElement is { } gain)
        {
            SetAlpha(gain, 1);
            gain.AnimateFadeOutMoveVertical(ResultPlayerXpStep.GainRise, _xpAnimDuration, null);
        }

        // One run covers the whole gain here: going from 40 to 70 of 100, the text reads 55 of 100
        // at p = 0.5.
        if (!xp.LeveledUp)
        {
            view.AnimateXpBar(xp.PreviousXp, xp.NewXp, xp.NewXpForLevelUp, resultConfig.tournamentXpBarTime,
                p => ShowXp(Round(xp.PreviousXp + (xp.NewXp - xp.PreviousXp) * p), xp.NewXpForLevelUp),
                () => EndXp(xp));
            return;
        }

        // A level-up takes two runs, because the maximum changes between them. Going from 80 of
        // 100 to 30 of 150, this run fills 80 to 100 and LevelUp then runs 0 to 30 of 150.
        view.AnimateXpBar(xp.PreviousXp, xp.PreviousXpForLevelUp, xp.PreviousXpForLevelUp, _xpAnimDuration,
            p => ShowXp(Round(xp.PreviousXp + (xp.PreviousXpForLevelUp - xp.PreviousXp) * p), xp.PreviousXpForLevelUp),
            () => LevelUp(xp));
    }

    public void FlowTournamentLayer()
    {
        if (AddFlag(ResultTournamentStepId.TournamentLayer))
        {
            view.AnimateShowLayer(ResultTournamentPopupUIView.TournamentLayer, resultConfig.layerTime, () => ContinueFlow(ResultTournamentStepId.Tournament));
        }
    }

    public void FlowTournament()
    {
        if (AddFlag(ResultTournamentStepId.Tournament))
        {
            view.AnimateTournamentScore(TournamentScore, TournamentScoreTotal, TournamentGame, resultConfig.tournamentScoreTime,
                () => ContinueFlow(ResultTournamentStepId.ContinuesPlayLayer));
        }
    }

    /// <summary>The way on; a score count still running goes on behind it.</summary>
    public void FlowContinuesPlayLayer()
    {
        if (AddFlag(ResultTournamentStepId.ContinuesPlayLayer))
        {
            view.AnimateShowLayer(ResultTournamentPopupUIView.ContinuesPlayLayer, resultConfig.layerTime, () => ContinueFlow(ResultTournamentStepId.ContinuesPlay));
        }
    }

    /// <summary>Adds <paramref name="value"/> to the steps done; whether any of it was new.</summary>
    public bool AddFlag(ResultTournamentStepId value)
    {
        // Comparing the whole value makes Basis, which adds no bit, return false, and a mix of old
        // and new bits return true. The Flow methods use the result as their run-once guard.
        var before = _steps;
        _steps |= value;
        return _steps != before;
    }

    /// <summary>Back to the main menu, whose showing aborts the popup; the table's overlay then points at the restart.</summary>
    public void OnCancelClicked()
    {
        PlayClick();
        SignalBus.Fire(new MenuShowSignal());
        SignalBus.Fire(new HighlightTournamentRetry());
        Escape();
    }

    /// <summary>The entry's next game, as continued play; the popup goes.</summary>
    public void OnConfirmClicked()
    {
        PlayClick();
        // A click that arrives while the popup is closing or gone ends here, before it could start
        // a game.
        if (view.IsHiding || view.IsDestroyed)
        {
            return;
        }

        // With no game information there is nothing to start, so the click leads to the overview
        // instead.
        if (_model?.GameInformation is not { } game)
        {
            OnCancelClicked();
            return;
        }

        game.ContinuousPlay = true;
        AppManager.StartGame(game);
        Escape();
    }

    /// <summary>The popup base's escape, then the game's celebration closes.</summary>
    public override void Escape()
    {
        Leave();
        _celebration?.CloseEvent.Invoke();
    }

    /// <summary>Ends the flow at once (every step counts as done) and closes.</summary>
    public override void Abort()
    {
        // Set before Escape, so that pending callbacks find their bits set and a tap matches no
        // branch; no further step starts while the popup closes.
        _steps = ResultTournamentStepId.All;
        Escape();
    }

    protected override void OnTap() => ContinueFlow(ResultTournamentStepId.Basis);

    private void ApplyTournamentFigures(ResultTournamentPopupViewModel model)
    {
        var variant = model.GameInformation?.Variant;
        // Takes the first entry of the variant just played. Without one, the game count and the
        // total are both 0.
        var entry = model.SyncTournamentsResponse?.tournamentEntries?.FirstOrDefault(e => e is not null && e.Variant == variant);
        var scores = entry?.scores?.Where(s => s is not null).ToList() ?? [];
        TournamentGame = scores.Count;
        // With scores of 120, 90 and 150, the last from this game, TournamentGame is 3, the total
        // is 360 and TournamentScore is 150.
        TournamentScoreTotal = scores.Sum(s => (long)s.score);
        TournamentScore = Outcome?.score ?? 0;
    }

    private void ApplyResultLayer()
    {
        view.ScoreLeftTextElement.SetText((Outcome?.score ?? 0).ToString(CultureInfo.InvariantCulture));
        view.ScoreRightTextElement.SetText((Outcome?.opponentScore ?? 0).ToString(CultureInfo.InvariantCulture));
        view.TitleTextElement.SetLocaleKey(GetHeadlineKey());
        view.AnimateRays();
        view.SetBanderole(IsWin);
    }

    private void ApplyXpLayer(XpIncrements? increments)
    {
        view.LevelTextElement.SetText(_xp.PreviousLevel.ToString(CultureInfo.InvariantCulture));
        ShowXp(_xp.PreviousXp, _xp.PreviousXpForLevelUp);
        // The cast avoids whole-number division, which would turn 80 of 100 into 0 instead of 0.8.
        // A maximum of 0 gives an empty bar rather than a division by zero.
        view.SetXpBar(_xp.PreviousXpForLevelUp <= 0 ? 0f : _xp.PreviousXp / (float)_xp.PreviousXpForLevelUp);
        view.ChipsGainElement.TextElement?.SetLocaleKey(ChipsGainedKey, _xp.LevelUpReward);
        // The gain labels stay invisible until their moment: FlowXp reveals the chosen XP label,
        // LevelUp the chips.
        SetAlpha(view.ChipsGainElement, 0);
        SetAlpha(view.XpBoostedGainElement, 0);
        SetAlpha(view.XpGainElement, 0);

        var added = _xp.AddedXp;
        if (increments?.GetBoosterDetail() is { } booster)
        {
            // With a multiplier of 2, a value of 100 and 60 XP added, the factor is 2 and the
            // label receives 60, 2 and 30, the last being the gain without the factor. A factor of
            // 0 passes 0 there instead of dividing by it.
            var factor = booster.multiplier * booster.value / 100;
            _xpGainElement = view.XpBoostedGainElement;
            _xpGainElement.TextElement?.SetLocaleKey(ResultPlayerXpStep.XpGainedBoosterKey, added, factor, factor == 0 ? 0 : added / factor);
            _xpAnimDuration = 2 * resultConfig.gainTime;
        }
        else
        {
            _xpGainElement = view.XpGainElement;
            _xpGainElement.TextElement?.SetLocaleKey(ResultPlayerXpStep.XpGainedKey, added);
            _xpAnimDuration = resultConfig.gainTime;
        }
    }

    private void ApplyContinuesPlayLayer()
    {
        view.ContinuesPlayHeadlineTextElement.SetLocaleKey(HeadlineContinuesPlayKey, TournamentGame, GamesPerEntry);
        view.CancelButtonElement.SetLocaleKey(OverviewButtonKey);
        view.ConfirmButtonElement.SetLocaleKey(NextGameButtonKey);
        // The count includes the game just played, so the button still shows after the fourth game
        // and is gone after the fifth.
        view.ConfirmButtonElement.Node.SetActive(TournamentGame < GamesPerEntry);
        view.TournamentHeadlineTextElement.SetLocaleKey(HeadlineTournamentKey);
        // Starts the standing without this game's points, such as 360 - 150 = 210. The floor of 0
        // matters when no entry was found and the total is 0.
        view.TournamentPointsTextElement.SetLocaleKey(PointsKey, Math.Max(0, TournamentScoreTotal - TournamentScore));
        view.TournamentPointsGamesTextElement.SetLocaleKey(PointsAndGamesKey, TournamentScore, TournamentGame);
    }

    private void BuildPlayers(ResultTournamentPopupViewModel model, Participant?[] participants, int localSlot)
    {
        var ignoreBots = HasFeatureFlag(ResultPopupUIViewController.IgnoreAiReplacementFlag);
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
                // Changes the participant in the result itself, and has to happen before it is
                // handed to ResultSeats.Create.
                participant.replacedByBot = false;
            }

            var player = ResultSeats.Create(participant, localSlot, IsWin, RobotProfiles.Profiles, model.Players);
            player.IsTournament = true;
            if (player.IsBot)
            {
                // Replaces whatever leagues and XP a bot's model came with by empty ones.
                player.Leagues = new PlayerModelLeagues();
                player.XP = new PlayerModelXP();
            }

            _resultPlayerModels.Add(player);
            // With no tiles, Math.Clamp would get a maximum of -1 below its minimum of 0 and
            // throw. The player is in the list either way, as Apply looks there for the local
            // winner.
            if (tiles.Count > 0)
            {
                tiles[Math.Clamp(player.Slot, 0, tiles.Count - 1)].SetData(player);
            }
        }
    }

    /// <summary>The end of the first run of a level-up: the new level bounces, then (unless skipped) the reward's chips and the second run.</summary>
    private void LevelUp(XpChanged xp)
    {
        view.LevelTextElement.SetText(xp.NewLevel.ToString(CultureInfo.InvariantCulture));
        view.AnimateLevelBounce(ResultPlayerXpStep.LevelBounce, resultConfig.tournamentXpLevelBounceTime, null);
        // After a tap the final figures appear at once. The wait started here ends in a dropped
        // call, because the tap has already begun the tournament layer.
        if (_hasFlowXpCompleted)
        {
            ShowXp(xp.NewXp, xp.NewXpForLevelUp);
            WaitThenTournamentLayer();
            return;
        }

        // Holds the text at the full old maximum, such as 100 of 100, until the second run starts
        // from 0 against the new one.
        ShowXp(xp.PreviousXpForLevelUp, xp.PreviousXpForLevelUp);
        SetAlpha(view.ChipsGainElement, 1);
        view.ChipsGainElement.AnimateFadeOutMoveVertical(ResultPlayerXpStep.GainRise, resultConfig.gainTime, null);
        view.AnimateXpBar(0, xp.NewXp, xp.NewXpForLevelUp, resultConfig.tournamentXpBarTime,
            p => ShowXp(Round(xp.NewXp * p), xp.NewXpForLevelUp),
            () => EndXp(xp));
    }

    private void EndXp(XpChanged xp)
    {
        // Writes the exact end values, so the final text does not depend on the last step of the
        // bar run.
        ShowXp(xp.NewXp, xp.NewXpForLevelUp);
        WaitThenTournamentLayer();
    }

    /// <summary>
    /// The XP step ends here with or without a gain. If a tap has opened the tournament layer
    /// meanwhile, the callback is dropped.
    /// </summary>
    private void WaitThenTournamentLayer() =>
        view.WaitSeconds(resultConfig.tournamentXpIdleTime, () => ContinueFlow(ResultTournamentStepId.TournamentLayer));

    private void ShowXp(long value, long max) => view.XpTextElement.SetLocaleKey(XpKey, value, max);

    private static void SetAlpha(GainElement gain, float alpha)
    {
        if (gain.CanvasGroup is { } group)
        {
            group.Alpha = alpha;
        }
    }

    /// <summary>The nearest whole number, halves to the even one.</summary>
    private static long Round(double value) => (long)Math.Round(value, MidpointRounding.ToEven);
}
