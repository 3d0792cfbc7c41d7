using Engine.Injection;
using Vuzizo.App.Interface;
using Vuzizo.App.Tables;
using Vuzizo.App.TeamMatch;
using Vuzizo.Game.Signals;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Result;

/// <summary>
/// The team re-match of the player result popup: after a game with a human partner, both may agree within a countdown
/// to play the next game together. Each side's answer shows in its speech bubble; the partner's answers and the
/// lobby's readiness arrive as signals, at any step of the flow, and the layer makes up for those that came before it
/// showed. Once both have accepted the popup leaves a second later, unless a refusal came in between, which gives the
/// buttons back.
/// </summary>
public partial class ResultPlayerPopupUIViewController
{
    public const string GameStartedFromTeamMatch = "result_flow_team_matching";
    public const string ThinkKey = "popup.resultPlayer.teamMatch.speech.think";
    public const string DeclineKey = "popup.resultPlayer.teamMatch.speech.decline";
    public const string JoinedFirstKey = "popup.resultPlayer.teamMatch.speech.confirm.joinedFirst";
    public const string JoinedSecondKey = "popup.resultPlayer.teamMatch.speech.confirm.joinedSecond";
    public const string CountdownMeKey = "popup.resultPlayer.teamMatch.countdown.me";
    public const string CountdownTeammateKey = "popup.resultPlayer.teamMatch.countdown.teammate";
    public const string SubHeaderSingleKey = "popup.resultPlayer.teamMatch.subHeader.single";
    public const string SubHeaderMultiKey = "popup.resultPlayer.teamMatch.subHeader.multi";
    public const string GuestNameKey = "generic.guestName";

    /// <summary>Seconds between both acceptances and the popup's leaving.</summary>
    public const float TeamMatchDelay = 1f;

    /// <summary>The delay of a bubble shown "after a while": the other side's answer comes first.</summary>
    public const float BubbleDelay = 1f;

    /// <summary>The partner's countdown ends this much earlier, so that the answer reaches the server in time.</summary>
    public const float TeammateCountdownMargin = 0.5f;

    private bool _teamMatchScreenReached;
    private bool _countdownExpired;

    /// <summary>The team match; a scene without a lobby binds one that is switched off.</summary>
    [Inject]
    public ITeamMatchManager TeamMatchManager { get; set; } = null!;

    public bool GameIsStarting => _gameIsStarting;

    public bool TeamMatchScreenReached => _teamMatchScreenReached;

    private bool TeamMatchEnabled => TeamMatchManager.HasTeamMatchEnabled;

    private string? TeammateUserId => _model?.TeammateModel?.UserId;

    private UIResultTeamMatchView TeamView => view.TeamMatchView;

    /// <summary>The partner accepted: the bubbles tell who came first, the partner's countdown starts when the player has not answered yet.</summary>
    public void OnTeamMatchAccepted()
    {
        if (_teamMatchScreenReached)
        {
            AudioManager.PlaySfx(AudioGroup.GameChat);
        }

        if (TeamMatchManager is not { HasTeamMatchEnabled: true } manager || manager.IsTeamMatchDeclinedByTeammate)
        {
            return;
        }

        if (manager.IsTeamMatchDeclinedByMe)
        {
            TeamView.CountdownTextElement?.SetText(string.Empty);
            TeamView.SpeechBubblePlayer?.SetTextLocalized(DeclineKey);
            return;
        }

        if (!manager.IsTeamMatchAcceptedByMe)
        {
            ShowBubble(TeamView.SpeechBubblePlayer, ThinkKey, fade: true, BubbleDelay);
            StartCountdown(CountdownTeammateKey, manager.RemainingTeamMatchCountdown - TeammateCountdownMargin);
        }

        ShowBubble(TeamView.SpeechBubbleTeammate, manager.IsTeamMatchAcceptedByMe ? JoinedSecondKey : JoinedFirstKey, fade: true);
        TryStartingTeamMatch();
    }

    /// <summary>The partner declined: his bubble says so, the re-match ends and the lobby is left.</summary>
    public void OnTeamMatchDeclined()
    {
        if (_teamMatchScreenReached)
        {
            AudioManager.PlaySfx(AudioGroup.GameChat);
        }

        if (!TeamMatchEnabled)
        {
            return;
        }

        ShowBubble(TeamView.SpeechBubbleTeammate, DeclineKey, fade: true);
        SetInteractable(TeamView.ConfirmTeamMatchButtonElement, false);
        TeamView.StopCountdown();
        DeclineTeamMatchAndLeaveLobby();
    }

    /// <summary>The lobby joined after the player's acceptance: the player's countdown, unless the partner's already runs.</summary>
    public void OnLobbyConnected()
    {
        if (TeamMatchManager is not { IsTeamMatchAcceptedByMe: true } manager || manager.IsTeamMatchAcceptedByTeamMate)
        {
            return;
        }

        StartCountdown(CountdownMeKey, manager.RemainingTeamMatchCountdown);
    }

    /// <summary>The partner left the lobby: the popup goes.</summary>
    public void OnTeammateLeft() => Escape();

    /// <summary>The player accepts: his bubble, the partner's thinking, and the partnered game starts through the team match.</summary>
    public void OnTeamMatchConfirmClicked()
    {
        PlayClick();
        if (TeamMatchManager is not { } manager || _model?.GameInformation is not { } game || manager.IsTeamMatchAcceptedByMe)
        {
            return;
        }

        var teammateAccepted = manager.IsTeamMatchAcceptedByTeamMate;
        ShowBubble(TeamView.SpeechBubblePlayer, teammateAccepted ? JoinedSecondKey : JoinedFirstKey, fade: true);
        if (!teammateAccepted)
        {
            ShowBubble(TeamView.SpeechBubbleTeammate, ThinkKey, fade: true, BubbleDelay);
        }

        SetInteractable(TeamView.ConfirmTeamMatchButtonElement, false);
        game.ContinuousPlay = true;
        game.TeammateUserId = TeammateUserId;
        game.GameStartedFrom = GameStartedFromTeamMatch;
        game.AbortRequested = false;
        manager.RequestOrAcceptTeamMatchByMe(game);
        TryStartingTeamMatch();
    }

    /// <summary>The countdown ran out: whoever has not answered declines, and the re-match ends once.</summary>
    public void OnTeamMatchCountdownDone()
    {
        if (TeamMatchManager is not { } manager || _countdownExpired)
        {
            return;
        }

        _countdownExpired = true;
        if (manager.IsTeamMatchAcceptedByMe && manager.IsTeamMatchAcceptedByTeamMate)
        {
            return;
        }

        if (!manager.IsTeamMatchAcceptedByMe && !manager.IsTeamMatchDeclinedByMe)
        {
            ShowBubble(TeamView.SpeechBubblePlayer, DeclineKey, fade: false);
        }

        if (!manager.IsTeamMatchDeclinedByTeammate && !manager.IsTeamMatchAcceptedByTeamMate)
        {
            ShowBubble(TeamView.SpeechBubbleTeammate, DeclineKey, fade: false);
        }

        DeclineTeamMatchAndLeaveLobby();
    }

    /// <summary>When both have accepted: the countdown stops, the other ways are locked and the delayed start runs.</summary>
    public void TryStartingTeamMatch()
    {
        if (_gameIsStarting || TeamMatchManager is not { IsTeamMatchAcceptedByMe: true, IsTeamMatchAcceptedByTeamMate: true })
        {
            return;
        }

        TeamView.StopCountdown();
        SetOtherWaysInteractable(false);
        _gameIsStarting = true;
        view.WaitSeconds(TeamMatchDelay, StartTeamMatchDelayed);
    }

    /// <summary>
    /// The end of the delayed start: the popup leaves and the partnered game goes on, unless either side dropped out
    /// meanwhile; then the popup stays and the next game and home work again.
    /// </summary>
    public void StartTeamMatchDelayed()
    {
        if (TeamMatchManager is { IsTeamMatchAcceptedByMe: true, IsTeamMatchAcceptedByTeamMate: true })
        {
            Escape();
            return;
        }

        _gameIsStarting = false;
        SetOtherWaysInteractable(true);
    }

    /// <summary>The player declines the partner: the countdown stops and the play-together button locks.</summary>
    public void DeclineTeamMatch()
    {
        TeamView.StopCountdown();
        SetInteractable(TeamView.ConfirmTeamMatchButtonElement, false);
        TeamMatchManager.DeclineTeamMatchByMe(TeammateUserId);
    }

    /// <summary>The refusal, then the team match is given up (leaving the lobby when the player had accepted).</summary>
    public void DeclineTeamMatchAndLeaveLobby()
    {
        DeclineTeamMatch();
        TeamMatchManager.AbortTeamMatching();
    }

    /// <summary>The layer has shown after the partner accepted: his first word, the player thinking, the countdown if it runs.</summary>
    public void PrepareEarlyAccept()
    {
        ShowBubble(TeamView.SpeechBubbleTeammate, JoinedFirstKey, fade: false);
        ShowBubble(TeamView.SpeechBubblePlayer, ThinkKey, fade: true, BubbleDelay);
        SetInteractable(TeamView.ConfirmTeamMatchButtonElement, true);
        TeamView.ShowCountdownIfRunning();
    }

    /// <summary>The layer has shown after the partner declined: his refusal, and no playing together.</summary>
    public void PrepareEarlyDecline()
    {
        TeamView.SpeechBubblePlayer?.Hide(false);
        ShowBubble(TeamView.SpeechBubbleTeammate, DeclineKey, fade: false);
        SetInteractable(TeamView.ConfirmTeamMatchButtonElement, false);
    }

    private void InitializeTeamMatch()
    {
        TeamView.ConfirmTeamMatchButtonElement?.Button?.OnClick.AddListener(OnTeamMatchConfirmClicked);
        TeamView.ConfirmButtonElement?.Button?.OnClick.AddListener(OnConfirmClicked);
        TeamView.HomeButton?.OnClick.AddListener(OnCancelClicked);
        TeamView.SpeechBubblePlayer?.Hide(false);
        TeamView.SpeechBubbleTeammate?.Hide(false);
        // A scene without a lobby has none of its signals.
        if (TeamMatchManager is NoTeamMatchManager)
        {
            return;
        }

        Subscribe<LobbyConnectedSignal>(_ => OnLobbyConnected());
        Subscribe<TeamManagerOnTeamMatchAcceptedSignal>(_ => OnTeamMatchAccepted());
        Subscribe<TeamManagerOnTeamMatchDeclinedSignal>(_ => OnTeamMatchDeclined());
        Subscribe<TeamManagerOnTeammateLeftSignal>(_ => OnTeammateLeft());
    }

    /// <summary>At opening: a partner's answer given before the popup came is replayed; with the re-match off, it is declined.</summary>
    private void ReplayTeamMatchDecisions()
    {
        if (!TeamMatchEnabled)
        {
            DeclineTeamMatch();
            return;
        }

        if (TeamMatchManager!.IsTeamMatchAcceptedByTeamMate)
        {
            OnTeamMatchAccepted();
        }
        else if (TeamMatchManager.IsTeamMatchDeclinedByTeammate)
        {
            OnTeamMatchDeclined();
        }
    }

    /// <summary>
    /// The way-on layer with a human partner: the re-match, or (out of chips, or the re-match switched off) the usual
    /// layer, with a refusal sent to the partner.
    /// </summary>
    private void ShowTeamLayer(ResultPlayerModel teammate)
    {
        FillTeamMatchView(teammate);
        if (isOutOfChips || !TeamMatchEnabled)
        {
            TeamMatchManager.DeclineTeamMatchByMe(teammate.UserId);
            var layer = isOutOfChips ? ResultPlayerPopupUIView.OutOfCurrencyLayer : ResultPlayerPopupUIView.NextGameLayer;
            view.AnimateShowLayer(layer, resultConfig.layerTime, () => ContinueFlow(ResultPlayerStepId.ContinuesPlay));
            return;
        }

        SetEnabled(TeamView.ConfirmTeamMatchButtonElement, false);
        var wins = GameManager.GetNumberOfTeamWins(teammate.UserId);
        if (TeamView.SubLineTextElement is { } subLine)
        {
            subLine.Node.SetActive(wins > 0);
            if (wins == 1)
            {
                subLine.SetLocaleKey(SubHeaderSingleKey);
            }
            else if (wins > 1)
            {
                subLine.SetLocaleKey(SubHeaderMultiKey, wins);
            }
        }

        view.AnimateShowLayer(ResultPlayerPopupUIView.TeamMatchLayer, resultConfig.layerTime, OnTeamLayerShown);
    }

    private void OnTeamLayerShown()
    {
        _teamMatchScreenReached = true;
        TeamView.SpeechBubblePlayer?.Hide(false);
        TeamView.SpeechBubbleTeammate?.Hide(false);
        SetEnabled(TeamView.ConfirmTeamMatchButtonElement, true);
        if (TeamMatchManager.IsTeamMatchDeclinedByTeammate)
        {
            PrepareEarlyDecline();
        }
        else if (TeamMatchManager.IsTeamMatchAcceptedByTeamMate)
        {
            PrepareEarlyAccept();
        }

        ContinueFlow(ResultPlayerStepId.ContinuesPlay);
    }

    private void FillTeamMatchView(ResultPlayerModel teammate)
    {
        var me = _model?.ResultPlayerModel;
        SetName(TeamView.MyNameText, me?.Profile?.Name ?? me?.Participant?.user?.profile?.name);
        SetLevel(TeamView.MyAvatarLevelText, me?.XP.Level ?? 0);
        TeamView.MyAvatar?.SetAvatarFrame(InventoryManager.GetActiveAvatarFrame());
        me?.Profile?.GetLargeAvatarImage(sprite => SetPicture(TeamView.MyAvatar, sprite), "small");
        TeamView.SpeechBubblePlayer?.Hide(false);

        SetName(TeamView.TeammateNameText, teammate.Profile?.Name ?? teammate.Participant?.user?.profile?.name);
        SetLevel(TeamView.TeammateAvatarLevelText, teammate.XP.Level);
        TeamView.TeammateAvatar?.SetAvatarFrame(teammate.Participant?.user?.publicInventory?.activeAvatarFrame);
        teammate.Profile?.GetLargeAvatarImage(sprite => SetPicture(TeamView.TeammateAvatar, sprite), "small");
        TeamView.SpeechBubbleTeammate?.Hide(false);
        TeamView.CountdownTextElement?.Node.SetActive(false);
    }

    private void StartCountdown(string key, float seconds)
    {
        TeamView.CountdownTextElement?.SetLocaleKey(key, Math.Max(0, (int)seconds));
        TeamView.AnimateTeamMatchCountdown(Math.Max(0f, seconds), OnTeamMatchCountdownDone);
    }

    private void SetOtherWaysInteractable(bool value)
    {
        SetInteractable(TeamView.ConfirmButtonElement, value);
        if (TeamView.HomeButton is { } home)
        {
            home.Interactable = value;
        }
    }

    private void SetName(Engine.UI.Widgets.Label? label, string? name)
    {
        if (label is not null)
        {
            label.Text = string.IsNullOrEmpty(name) ? LocalizationManager.GetLocalized(GuestNameKey) : name;
        }
    }

    private static void SetLevel(Engine.UI.Widgets.Label? label, long level)
    {
        if (label is not null)
        {
            label.Text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    private void SetPicture(AvatarUIElement? avatar, Engine.UI.Sprites.Sprite? sprite)
    {
        if (sprite is not null && !view.IsDestroyed && avatar?.AvatarImage is { } image)
        {
            image.Sprite = sprite;
        }
    }

    private static void ShowBubble(UISpeechBubbleElement? bubble, string key, bool fade, float delay = 0)
    {
        bubble?.SetTextLocalized(key);
        bubble?.Show(fade, delay);
    }

    private static void SetInteractable(ButtonElement? element, bool value)
    {
        if (element?.Button is { } button)
        {
            button.Interactable = value;
        }
    }

    private static void SetEnabled(ButtonElement? element, bool value)
    {
        if (element?.Button is { } button)
        {
            button.Enabled = value;
        }
    }
}
