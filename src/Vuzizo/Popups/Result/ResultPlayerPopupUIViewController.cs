using Engine.Injection;
using Pelorin.AssetManager.Api;
using Vuzizo.Accounts;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Interface;
using Vuzizo.App.Manager;
using Vuzizo.App.Tables;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Game.Signals;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Popups.Result;

/// <summary>
/// The local player's result after a chip or special-event game, in steps run once each: an idle wait, the league
/// rank, the XP bar (with a level-up, the new level bounces and its chips are counted in), then the layer of the way
/// on: the next game at the same table, the shop when the chips no longer cover the entry fee, or with a human partner
/// the team re-match. A tap or the back
/// key ends the current step at once; the menu-show signal aborts the flow; every end closes the game's celebration.
/// </summary>
public partial class ResultPlayerPopupUIViewController : ResultFlowPopupUIViewController<ResultPlayerPopupUIView>
{
    public const string GameStartedFromResult = "result_flow_new_match";
    public const string RankKey = "popup.resultPlayer.rank";
    public const string XpKey = "popup.resultPlayer.xp";
    public const string ChipsGainedKey = "popup.resultPlayer.chipsGained";
    public const string XpGainedKey = "popup.resultPlayer.xpGained";
    public const string XpGainedBoosterKey = "popup.resultPlayer.xpGained.booster";
    public const string HeadlineOutOfChipsKey = "popup.resultPlayer.headline.outOfChips";
    public const string HeadlineContinuesPlayKey = "popup.resultPlayer.headline.continuesPlay";
    public const string AbortButtonKey = "popup.resultPlayer.button.abort";
    public const string NextGameButtonKey = "popup.resultPlayer.button.nextGame";
    public const string LevelCaptionKey = "popup.resultPlayer.level";

    /// <summary>Units the rank widget and the gains travel.</summary>
    public const float RankRise = 16f;
    public const float GainRise = 25f;

    /// <summary>Seconds the chips gain takes to fade out after the level-up reward's count started.</summary>
    public const float ChipsGainFadeOut = 2f;

    /// <summary>The level texts' punch on a level-up.</summary>
    public const float LevelBounce = 1.15f;

    private ResultPlayerStepId _steps;
    private bool _hasFlowXpCompleted;
    private bool _hasVisibleLeagues;
    private bool _hasAvatarFetched;
    private bool _gameIsStarting;
    private int _rankDifference;
    private RankElement? _rankElement;
    private GainElement? _xpGainElement;
    private float _xpAnimDuration = 1.5f;
    private ResultPlayerPopupViewModel? _model;
    private XpChanged _xp = new();

    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    [Inject]
    public IAssetManager AssetManager { get; set; } = null!;

    public ResultPlayerStepId Steps => _steps;

    public bool HasFlowXpCompleted => _hasFlowXpCompleted;

    public bool HasVisibleLeagues => _hasVisibleLeagues;

    public int RankDifference => _rankDifference;

    public RankElement? RankElement => _rankElement;

    public GainElement? XpGainElement => _xpGainElement;

    public float XpAnimDuration => _xpAnimDuration;

#pragma warning disable IDE1006 // The documented name.
    /// <summary>The entry fee of the game is more than the chips left.</summary>
    public bool isOutOfChips => (_model?.GameInformation?.EntryFee ?? 0) > ChipBalance;
#pragma warning restore IDE1006

    /// <summary>The flow's set-up, the buttons and the result layer.</summary>
    public override void Initialize()
    {
        base.Initialize();
        view.CancelButtonElement.Button?.OnClick.AddListener(OnCancelClicked);
        view.BackButtonElement.Button?.OnClick.AddListener(OnCancelClicked);
        view.ConfirmButtonElement.Button?.OnClick.AddListener(OnConfirmClicked);
        view.ShopButtonElement.Button?.OnClick.AddListener(OnOpenShopClicked);
        InitializeTeamMatch();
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
        _xp = model.XpChanged ?? new XpChanged();
        GameManager.LeaveGame();
        ApplyLeagues(model);
        view.PlayerAvatar.SetAvatarFrame(InventoryManager.GetActiveAvatarFrame());
        if (view.ChipsUIElement is { } chips)
        {
            chips.Amount = ChipBalance - _xp.LevelUpReward;
        }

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
        SetLevels(_xp.PreviousLevel);
        view.XpTextElement.SetLocaleKey(XpKey, _xp.PreviousXp, _xp.PreviousXpForLevelUp);
        view.SetXpBar(Fraction(_xp.PreviousXp, _xp.PreviousXpForLevelUp));
        view.ChipsGainElement.TextElement?.SetLocaleKey(ChipsGainedKey, _xp.LevelUpReward);
        SetAlpha(view.ChipsGainElement, 0);

        ApplyXpGain(model.GameOutcomes?.xpOutcome?.increments);
        ApplyNextGameTexts();
        ApplyAvatar(model.ResultPlayerModel);
        ReplayTeamMatchDecisions();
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
            _hasFlowXpCompleted = true;
            CompleteXpStep();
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

        if (_hasVisibleLeagues && _rankElement is { } rank && _model?.GameOutcomes?.leaguesOutcome is { } leagues)
        {
            var rise = _rankDifference > 0 ? RankRise : _rankDifference < 0 ? -RankRise : 0f;
            rank.AnimateFadeInVertical(rise, resultConfig.playerRankFadeInTime, null);
            rank.AnimateRank(leagues.previousPosition, leagues.currentPosition, resultConfig.playerRankCountTime, resultConfig.playerRankCountDelay, null);
        }

        view.WaitSeconds(resultConfig.playerLeaguesIdleTime, () => ContinueFlow(ResultPlayerStepId.Xp));
    }

    public void FlowXp()
    {
        if (!AddFlag(ResultPlayerStepId.Xp))
        {
            return;
        }

        var xp = _xp;
        if (xp.AddedXp <= 0)
        {
            view.WaitSeconds(resultConfig.playerXpIdleTime, () => ContinueFlow(ResultPlayerStepId.ContinuesPlayLayer));
            return;
        }

        if (_xpGainElement is { } gain)
        {
            SetAlpha(gain, 1);
            gain.AnimateFadeOutMoveVertical(GainRise, _xpAnimDuration, null);
        }

        if (!xp.LeveledUp)
        {
            view.AnimateXpBar(xp.PreviousXp, xp.NewXp, xp.NewXpForLevelUp, resultConfig.playerXpBarTime,
                p => ShowXp(Round(xp.PreviousXp + (xp.NewXp - xp.PreviousXp) * p), xp.NewXpForLevelUp),
                () => EndXp(xp));
            return;
        }

        view.AnimateXpBar(xp.PreviousXp, xp.PreviousXpForLevelUp, xp.PreviousXpForLevelUp, resultConfig.playerXpBarTime,
            p => ShowXp(xp.PreviousXp + Round((xp.PreviousXpForLevelUp - xp.PreviousXp) * p), xp.PreviousXpForLevelUp),
            () => LevelUp(xp));
    }

    /// <summary>The layer of the way on: the next game, the shop when out of chips, or the team re-match.</summary>
    public void FlowContinuesPlayLayer()
    {
        if (!AddFlag(ResultPlayerStepId.ContinuesPlayLayer))
        {
            return;
        }

        if (_model?.TeammateModel is { } teammate)
        {
            ShowTeamLayer(teammate);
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
        if (_gameIsStarting || view.IsHiding)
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
        _gameIsStarting = true;
        game.ContinuousPlay = true;
        game.TeammateUserId = null;
        game.GameStartedFrom = GameStartedFromResult;
        game.AbortRequested = false;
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
        if (_gameIsStarting && IsBackKeyDown && !view.IsHiding)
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
        _gameIsStarting = false;
        Escape();
    }

    protected override void OnTap() => ContinueFlow(ResultPlayerStepId.Basis);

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

    private void ApplyLeagues(ResultPlayerPopupViewModel model)
    {
        var leagues = model.GameOutcomes?.leaguesOutcome;
        _hasVisibleLeagues = HasFeatureFlag(ResultPopupUIViewController.LeaguesFlag)
            && !LeaguesManager.IsLocked && !string.IsNullOrEmpty(leagues?.divisionId);
        if (!_hasVisibleLeagues || leagues is null)
        {
            view.LeagueBlock.SetActive(false);
            return;
        }

        _rankDifference = leagues.previousPosition - leagues.currentPosition;
        _rankElement = view.GetRankElement(_rankDifference);
        var id = model.ResultPlayerModel?.Leagues.DivisionId;
        view.DivisionImage.Sprite = SpriteAtlasManager.GetSprite(ResultPlayerTileUIElement.DivisionIconPrefix + (string.IsNullOrEmpty(id) ? "1" : id), SpriteAtlasId.LeaguesRaw);

        view.LeagueBlock.SetActive(true);
        foreach (var rank in view.RankElements)
        {
            rank.Node.SetActive(ReferenceEquals(rank, _rankElement));
        }

        if (_rankElement is { } element)
        {
            element.KeyTextElement?.SetLocaleKey(RankKey);
            element.ValueTextElement?.SetText(leagues.previousPosition.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (element.CanvasGroup is { } group)
            {
                group.Alpha = 0;
            }
        }
    }

    private void ApplyXpGain(XpIncrements? increments)
    {
        SetAlpha(view.XpBoostedGainElement, 0);
        SetAlpha(view.XpGainElement, 0);

        var added = _xp.AddedXp;
        if (increments?.GetBoosterDetail() is { } booster)
        {
            var factor = booster.multiplier * booster.value / 100;
            _xpGainElement = view.XpBoostedGainElement;
            _xpGainElement?.TextElement?.SetLocaleKey(XpGainedBoosterKey, added, factor, factor == 0 ? 0 : added / factor);
            _xpAnimDuration = resultConfig.gainTime + 0.5f;
        }
        else
        {
            _xpGainElement = view.XpGainElement;
            _xpGainElement?.TextElement?.SetLocaleKey(XpGainedKey, added);
            _xpAnimDuration = resultConfig.gainTime;
        }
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

    /// <summary>The end of the first bar run of a level-up: the new level bounces, then the reward's chips and the second run.</summary>
    private void LevelUp(XpChanged xp)
    {
        SetLevels(xp.NewLevel);
        view.AnimateLevelBounce(LevelBounce, resultConfig.playerXpLevelBounceTime, null);
        if (_hasFlowXpCompleted)
        {
            EndXp(xp);
            return;
        }

        ShowXp(xp.PreviousXpForLevelUp, xp.PreviousXpForLevelUp);
        var chipsGain = view.ChipsGainElement;
        chipsGain.AnimateFadeInOutMoveVertical(GainRise, resultConfig.gainTime, ChipsGainFadeOut, () => CountLevelUpReward(chipsGain), null);

        view.AnimateXpBar(0, xp.NewXp, xp.NewXpForLevelUp, resultConfig.playerXpBarTime,
            p => ShowXp(Round(xp.NewXp * p), xp.NewXpForLevelUp),
            () => EndXp(xp));
    }

    private void CountLevelUpReward(GainElement source)
    {
        if (view.ChipsUIElement is not { } chips)
        {
            return;
        }

        if (source.Image is { } image)
        {
            chips.AnimateAmount(ChipBalance, image.Transform);
        }
        else
        {
            chips.AnimateAmount(ChipBalance);
        }
    }

    private void EndXp(XpChanged xp)
    {
        ShowXp(xp.NewXp, xp.NewXpForLevelUp);
        view.WaitSeconds(resultConfig.playerXpIdleTime, () => ContinueFlow(ResultPlayerStepId.ContinuesPlayLayer));
    }

    /// <summary>A tap past the XP step: the rank, the gains and the bar jump to their ends, and the chips show the whole balance.</summary>
    private void CompleteXpStep()
    {
        _rankElement?.ContentSequence.Finalize(TweenFinalizeId.Complete);
        _rankElement?.RankTween.Finalize(TweenFinalizeId.Complete);
        view.ChipsGainElement.Sequence.Finalize(TweenFinalizeId.Complete);
        _xpGainElement?.Sequence.Finalize(TweenFinalizeId.Complete);
        view.XpBarTween.Finalize(TweenFinalizeId.Complete);
        if (view.ChipsUIElement is { } chips)
        {
            // A tap before the level-up reward's count began would otherwise leave the reward out of the display.
            chips.AmountSequence.Finalize(TweenFinalizeId.Complete);
            chips.Amount = ChipBalance;
        }
    }

    private void SetLevels(long level)
    {
        var text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        view.LevelTextElement.SetText(text);
        view.AvatarLevelTextElement.SetText(text);
    }

    private void ShowXp(long value, long max) => view.XpTextElement.SetLocaleKey(XpKey, value, max);

    private static void SetAlpha(GainElement gain, float alpha)
    {
        if (gain.CanvasGroup is { } group)
        {
            group.Alpha = alpha;
        }
    }

    private static float Fraction(long value, long max) => max <= 0 ? 0f : Math.Clamp(value / (float)max, 0f, 1f);

    /// <summary>The nearest whole number, halves to the even one.</summary>
    private static long Round(double value) => (long)Math.Round(value, MidpointRounding.ToEven);
}
