using Engine.Injection;
using Pelorin.AssetManager.Api;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Interface;
using Vuzizo.App.Manager;
using Vuzizo.App.Tables;
using Vuzizo.App.TeamMatch;
using Vuzizo.Game.Signals;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Result;

/// <summary>
/// The local player's result after a chip or special-event game, in steps run once each: an idle wait, the league
/// rank, the XP bar (with a level-up, the new level bounces and its chips are counted in), then the layer of the way
/// on: the next game at the same table, the shop when the chips no longer cover the entry fee, or with a human partner
/// the team re-match. A tap or the back key ends the current step at once; the menu-show signal aborts the flow; every
/// end closes the game's celebration. The league block, the XP step and the team re-match are classes of their own,
/// which this controller wires to its view, its buttons and the flow.
/// </summary>
public class ResultPlayerPopupUIViewController : ResultFlowPopupUIViewController<ResultPlayerPopupUIView>
{
    public const string GameStartedFromResult = "result_flow_new_match";
    public const string HeadlineOutOfChipsKey = "popup.resultPlayer.headline.outOfChips";
    public const string HeadlineContinuesPlayKey = "popup.resultPlayer.headline.continuesPlay";
    public const string AbortButtonKey = "popup.resultPlayer.button.abort";
    public const string NextGameButtonKey = "popup.resultPlayer.button.nextGame";
    public const string LevelCaptionKey = "popup.resultPlayer.level";

    private ResultPlayerStepId _steps;
    private bool _hasAvatarFetched;
    private ResultPlayerPopupViewModel? _model;
    private ResultPlayerLeagues? _leagues;
    private ResultPlayerXpStep? _xpStep;
    private ResultTeamMatch? _teamMatch;

    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    [Inject]
    public IAssetManager AssetManager { get; set; } = null!;

    /// <summary>The team match; a scene without a lobby binds one that is switched off.</summary>
    [Inject]
    public ITeamMatchManager TeamMatchManager { get; set; } = null!;

    public ResultPlayerStepId Steps => _steps;

    public bool HasFlowXpCompleted => XpStep.Completed;

    public bool HasVisibleLeagues => Leagues.HasVisibleLeagues;

    public int RankDifference => Leagues.RankDifference;

    public RankElement? RankElement => Leagues.RankElement;

    public GainElement? XpGainElement => XpStep.XpGainElement;

    public float XpAnimDuration => XpStep.XpAnimDuration;

    public bool GameIsStarting => TeamMatch.GameIsStarting;

    public bool TeamMatchScreenReached => TeamMatch.TeamMatchScreenReached;

#pragma warning disable IDE1006 // The documented name.
    /// <summary>The entry fee of the game is more than the chips left.</summary>
    public bool isOutOfChips => (_model?.GameInformation?.EntryFee ?? 0) > ChipBalance;
#pragma warning restore IDE1006

    private ResultPlayerLeagues Leagues => _leagues ??= new ResultPlayerLeagues(view, SpriteAtlasManager);

    private ResultPlayerXpStep XpStep => _xpStep ??= new ResultPlayerXpStep(view, () => ChipBalance);

    private ResultTeamMatch TeamMatch => _teamMatch ??= new ResultTeamMatch(view, TeamMatchManager, GameManager, InventoryManager,
        AudioManager, LocalizationManager, () => _model, Escape, () => ContinueFlow(ResultPlayerStepId.ContinuesPlay));

    private UIResultTeamMatchView TeamView => view.TeamMatchView;

    /// <summary>The flow's set-up, the buttons, the team match's signals and the result layer.</summary>
    public override void Initialize()
    {
        base.Initialize();
        view.CancelButtonElement.Button?.OnClick.AddListener(OnCancelClicked);
        view.BackButtonElement.Button?.OnClick.AddListener(OnCancelClicked);
        view.ConfirmButtonElement.Button?.OnClick.AddListener(OnConfirmClicked);
        view.ShopButtonElement.Button?.OnClick.AddListener(OnOpenShopClicked);
        TeamView.ConfirmTeamMatchButtonElement?.Button?.OnClick.AddListener(OnTeamMatchConfirmClicked);
        TeamView.ConfirmButtonElement?.Button?.OnClick.AddListener(OnConfirmClicked);
        TeamView.HomeButton?.OnClick.AddListener(OnCancelClicked);
        TeamMatch.HideBubbles();

        // A scene without a lobby has none of its signals.
        if (TeamMatchManager is not NoTeamMatchManager)
        {
            Subscribe<LobbyConnectedSignal>(_ => OnLobbyConnected());
            Subscribe<TeamManagerOnTeamMatchAcceptedSignal>(_ => OnTeamMatchAccepted());
            Subscribe<TeamManagerOnTeamMatchDeclinedSignal>(_ => OnTeamMatchDeclined());
            Subscribe<TeamManagerOnTeammateLeftSignal>(_ => OnTeammateLeft());
        }

        view.ShowLayer(ResultPlayerPopupUIView.ResultLayer);
    }

    protected override void OnShowCompleted() => ContinueFlow(ResultPlayerStepId.Start);

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        Apply(value.Cast<ResultPlayerPopupViewModel>());
    }

    /// <summary>Leaves the game's connection, fills the popup from the hand-over and starts the flow.</summary>
    public void Apply(ResultPlayerPopupViewModel? model)
    {
        if (model is null)
        {
            return;
        }

        Apply(model.GetPopupViewModel<PopupViewModelSnapshot>());
        _model = model;
        GameManager.LeaveGame();
        Leagues.Apply(model.GameOutcomes?.leaguesOutcome, model.ResultPlayerModel?.Leagues.DivisionId,
            HasFeatureFlag(ResultPopupUIViewController.LeaguesFlag) && !LeaguesManager.IsLocked);
        view.PlayerAvatar.SetAvatarFrame(InventoryManager.GetActiveAvatarFrame());

        // A player whose profile the table did not have is still named as the result names him.
        var name = model.ResultPlayerModel?.Profile?.Name;
        if (string.IsNullOrEmpty(name))
        {
            name = model.ResultPlayerModel?.Participant?.user?.profile?.name;
        }

        if (string.IsNullOrEmpty(name))
        {
            view.NameTextElement.SetLocaleKey(ResultPlayerTileUIElement.GuestNameKey);
        }
        else
        {
            view.NameTextElement.SetText(name);
        }

        view.AnimateRays();
        XpStep.Apply(model.XpChanged, model.GameOutcomes?.xpOutcome?.increments, resultConfig.gainTime);
        ApplyNextGameTexts();
        ApplyAvatar(model.ResultPlayerModel);
        TeamMatch.ReplayTeamMatchDecisions();
        ContinueFlow(ResultPlayerStepId.Start);
    }

    /// <summary>
    /// Moves the flow on: <paramref name="step"/> has just finished, or <see cref="ResultPlayerStepId.Basis"/> for a
    /// tap, which ends the current step at once. A late or repeated completion does nothing.
    /// </summary>
    public void ContinueFlow(ResultPlayerStepId step)
    {
        if (step != ResultPlayerStepId.Basis && _steps.HasFlag(step))
        {
            return;
        }

        if (!_steps.HasFlag(ResultPlayerStepId.Start))
        {
            FlowStart();
        }
        else if (!_steps.HasFlag(ResultPlayerStepId.Leagues))
        {
            FlowLeagues();
        }
        else if (!_steps.HasFlag(ResultPlayerStepId.Xp))
        {
            FlowXp();
        }
        else if (_steps.HasFlag(ResultPlayerStepId.ContinuesPlayLayer))
        {
            if (!_steps.HasFlag(ResultPlayerStepId.ContinuesPlay))
            {
                view.ContentSequence.Finalize(TweenFinalizeId.Complete);
            }
        }
        else
        {
            // A tap past the XP step: the rank, the gains and the bar jump to their ends.
            Leagues.Complete();
            XpStep.Complete();
            FlowContinuesPlayLayer();
        }
    }

    public void FlowStart()
    {
        if (!hasShowCompleted || _model is null || !AddFlag(ResultPlayerStepId.Start))
        {
            return;
        }

        view.WaitSeconds(resultConfig.playerStartIdleTime, () => ContinueFlow(ResultPlayerStepId.Leagues));
    }

    public void FlowLeagues()
    {
        if (!AddFlag(ResultPlayerStepId.Leagues))
        {
            return;
        }

        Leagues.Animate(resultConfig);
        view.WaitSeconds(resultConfig.playerLeaguesIdleTime, () => ContinueFlow(ResultPlayerStepId.Xp));
    }

    public void FlowXp()
    {
        if (AddFlag(ResultPlayerStepId.Xp))
        {
            XpStep.Run(resultConfig, () => ContinueFlow(ResultPlayerStepId.ContinuesPlayLayer));
        }
    }

    /// <summary>The layer of the way on: the next game, the shop when out of chips, or the team re-match.</summary>
    public void FlowContinuesPlayLayer()
    {
        if (!AddFlag(ResultPlayerStepId.ContinuesPlayLayer))
        {
            return;
        }

        if (_model?.TeammateModel is { } teammate && TeamMatch.ShowTeamLayer(teammate, isOutOfChips, resultConfig.layerTime))
        {
            return;
        }

        var layer = isOutOfChips ? ResultPlayerPopupUIView.OutOfCurrencyLayer : ResultPlayerPopupUIView.NextGameLayer;
        view.AnimateShowLayer(layer, resultConfig.layerTime, () => ContinueFlow(ResultPlayerStepId.ContinuesPlay));
    }

    /// <summary>Adds <paramref name="value"/> to the steps done; whether any of it was new.</summary>
    public bool AddFlag(ResultPlayerStepId value)
    {
        var before = _steps;
        _steps |= value;
        return _steps != before;
    }

    /// <summary>The next game at the same table: the game starts again as continued play and the popup goes.</summary>
    public void OnConfirmClicked()
    {
        PlayClick();
        if (TeamMatch.GameIsStarting || view.IsHiding)
        {
            return;
        }

        if (_model?.GameInformation is not { } game)
        {
            SignalBus.Fire(new MenuShowSignal());
            Escape();
            return;
        }

        DeclineTeamMatchAndLeaveLobby();
        TeamMatch.GameIsStarting = true;
        ResultNextGame.Prepare(game, teammateUserId: null, GameStartedFromResult);
        AppManager.StartGame(game);
        Escape();
    }

    /// <summary>Back to the main menu.</summary>
    public void OnCancelClicked()
    {
        PlayClick();
        DeclineTeamMatchAndLeaveLobby();
        SignalBus.Fire(new MenuShowSignal());
        Escape();
    }

    /// <summary>The main menu with the shop open; the menu-show signal closes the popup.</summary>
    public void OnOpenShopClicked() => SignalBus.Fire(new MenuShowSignal { OpenShop = true });

    /// <summary>The popup base's escape (a back key is ignored while the next game starts), then the game's celebration closes.</summary>
    public override void Escape()
    {
        if (TeamMatch.GameIsStarting && IsBackKeyDown && !view.IsHiding)
        {
            return;
        }

        if (!view.IsHiding && !view.IsDestroyed && view.Node.ActiveSelf)
        {
            base.Escape();
        }

        _model?.CelebrationVisualEffectViewModel?.CloseEvent.Invoke();
    }

    /// <summary>Ends the flow at once (every step counts as done) and closes.</summary>
    public override void Abort()
    {
        _steps = ResultPlayerStepId.All;
        TeamMatch.GameIsStarting = false;
        Escape();
    }

    protected override void OnTap() => ContinueFlow(ResultPlayerStepId.Basis);

    /// <summary>The partner accepted: the bubbles tell who came first, the partner's countdown starts when the player has not answered yet.</summary>
    public void OnTeamMatchAccepted() => TeamMatch.OnTeamMatchAccepted();

    /// <summary>The partner declined: his bubble says so, the re-match ends and the lobby is left.</summary>
    public void OnTeamMatchDeclined() => TeamMatch.OnTeamMatchDeclined();

    /// <summary>The lobby joined after the player's acceptance: the player's countdown, unless the partner's already runs.</summary>
    public void OnLobbyConnected() => TeamMatch.OnLobbyConnected();

    /// <summary>The partner left the lobby: the popup goes.</summary>
    public void OnTeammateLeft() => Escape();

    /// <summary>The player accepts: his bubble, the partner's thinking, and the partnered game starts through the team match.</summary>
    public void OnTeamMatchConfirmClicked()
    {
        PlayClick();
        TeamMatch.OnTeamMatchConfirmClicked();
    }

    /// <summary>The countdown ran out: whoever has not answered declines, and the re-match ends once.</summary>
    public void OnTeamMatchCountdownDone() => TeamMatch.OnTeamMatchCountdownDone();

    /// <summary>When both have accepted: the countdown stops, the other ways are locked and the delayed start runs.</summary>
    public void TryStartingTeamMatch() => TeamMatch.TryStartingTeamMatch();

    /// <summary>The end of the delayed start: the popup leaves, unless either side dropped out meanwhile.</summary>
    public void StartTeamMatchDelayed() => TeamMatch.StartTeamMatchDelayed();

    /// <summary>The player declines the partner: the countdown stops and the play-together button locks.</summary>
    public void DeclineTeamMatch() => TeamMatch.DeclineTeamMatch();

    /// <summary>The refusal, then the team match is given up (leaving the lobby when the player had accepted).</summary>
    public void DeclineTeamMatchAndLeaveLobby() => TeamMatch.DeclineTeamMatchAndLeaveLobby();

    /// <summary>The layer has shown after the partner accepted: his first word, the player thinking, the countdown if it runs.</summary>
    public void PrepareEarlyAccept() => TeamMatch.PrepareEarlyAccept();

    /// <summary>The layer has shown after the partner declined: his refusal, and no playing together.</summary>
    public void PrepareEarlyDecline() => TeamMatch.PrepareEarlyDecline();

    /// <summary>Shows <paramref name="value"/> unless a final avatar stands and this one is temporary; a picture that could not be found leaves the one shown.</summary>
    public void SetAvatarImage(Engine.UI.Sprites.Sprite? value, bool isTemp)
    {
        if (value is null || view.IsDestroyed || (_hasAvatarFetched && isTemp))
        {
            return;
        }

        if (view.PlayerAvatar.AvatarImage is { } image)
        {
            image.Sprite = value;
        }

        _hasAvatarFetched = !isTemp;
    }

    private void ApplyNextGameTexts()
    {
        var outOfChips = isOutOfChips;
        view.NextGameTextElement.SetLocaleKey(outOfChips ? HeadlineOutOfChipsKey : HeadlineContinuesPlayKey);
        view.CancelButtonElement.SetLocaleKey(AbortButtonKey);
        var confirm = view.ConfirmButtonElement;
        confirm.Node.SetActive(!outOfChips);
        if (!outOfChips)
        {
            confirm.SetLocaleKey(NextGameButtonKey);
        }

        view.CancelButtonElement.Node.SetActive(resultConfig.hasLeaveButton);
    }

    private void ApplyAvatar(ResultPlayerModel? model)
    {
        model?.Profile?.GetLargeAvatarImage(sprite => SetAvatarImage(sprite, isTemp: true), "small");
        var url = model?.Participant?.user?.profile?.avatarURL;
        if (!string.IsNullOrEmpty(url))
        {
            ResultAvatars.LoadFinal(url, "ResultPlayerPopupUIVIewController", SpriteAtlasManager, AssetManager, sprite => SetAvatarImage(sprite, isTemp: false));
        }
    }
}
