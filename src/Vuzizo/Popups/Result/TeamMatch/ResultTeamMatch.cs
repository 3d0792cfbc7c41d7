using Vuzizo.App.Interface;
using Vuzizo.App.Inventory;
using Vuzizo.App.Tables;
using Vuzizo.App.TeamMatch;
using Vuzizo.GamePlay;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Result;

/// <summary>
/// The team re-match of the player result popup: after a game with a human partner, both may agree within a countdown
/// to play the next game together. Each side's answer shows in its speech bubble; the partner's answers and the
/// lobby's readiness arrive as signals, at any step of the flow, and the layer makes up for those that came before it
/// showed. Once both have accepted the popup leaves a second later, unless a refusal came in between, which gives the
/// buttons back.
/// </summary>
public sealed class ResultTeamMatch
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

    private readonly ResultPlayerPopupUIView _view;
    private readonly ITeamMatchManager _teamMatch;
    private readonly IGameManager _games;
    private readonly IInventoryManager _inventory;
    private readonly AudioManager _audio;
    private readonly ILocalizationManager _localization;
    private readonly Func<ResultPlayerPopupViewModel?> _model;
    private readonly Action _escape;
    private readonly Action _layerShown;
    private bool _teamMatchScreenReached;
    private bool _countdownExpired;

    /// <param name="view">The popup's view, whose team layer this fills.</param>
    /// <param name="teamMatch">The decisions of both sides and the way to the partnered game.</param>
    /// <param name="games">The games won with the partner.</param>
    /// <param name="inventory">The player's avatar frame.</param>
    /// <param name="audio">The chat sound of the partner's answers.</param>
    /// <param name="localization">The guest name of a player without one.</param>
    /// <param name="model">The popup's hand-over, once applied.</param>
    /// <param name="escape">The popup's escape, when the partnered game starts or the partner leaves.</param>
    /// <param name="layerShown">The flow's next step, once the team layer has shown.</param>
    public ResultTeamMatch(ResultPlayerPopupUIView view, ITeamMatchManager teamMatch, IGameManager games, IInventoryManager inventory,
        AudioManager audio, ILocalizationManager localization, Func<ResultPlayerPopupViewModel?> model, Action escape, Action layerShown)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        _teamMatch = teamMatch ?? throw new ArgumentNullException(nameof(teamMatch));
        _games = games ?? throw new ArgumentNullException(nameof(games));
        _inventory = inventory ?? throw new ArgumentNullException(nameof(inventory));
        _audio = audio ?? throw new ArgumentNullException(nameof(audio));
        _localization = localization ?? throw new ArgumentNullException(nameof(localization));
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _escape = escape ?? throw new ArgumentNullException(nameof(escape));
        _layerShown = layerShown ?? throw new ArgumentNullException(nameof(layerShown));
    }

    /// <summary>A game is on its way: both accepted and the delayed start waits, or the next game alone was chosen.</summary>
    public bool GameIsStarting { get; set; }

    public bool TeamMatchScreenReached => _teamMatchScreenReached;

    private bool TeamMatchEnabled => _teamMatch.HasTeamMatchEnabled;

    private string? TeammateUserId => _model()?.TeammateModel?.UserId;

    private UIResultTeamMatchView TeamView => _view.TeamMatchView;

    /// <summary>Both bubbles start hidden.</summary>
    public void HideBubbles()
    {
        TeamView.SpeechBubblePlayer?.Hide(false);
        TeamView.SpeechBubbleTeammate?.Hide(false);
    }

    /// <summary>The partner accepted: the bubbles tell who came first, the partner's countdown starts when the player has not answered yet.</summary>
    public void OnTeamMatchAccepted()
    {
        if (_teamMatchScreenReached)
        {
            _audio.PlaySfx(AudioGroup.GameChat);
        }

        if (!TeamMatchEnabled || _teamMatch.IsTeamMatchDeclinedByTeammate)
        {
            return;
        }

        if (_teamMatch.IsTeamMatchDeclinedByMe)
        {
            TeamView.CountdownTextElement?.SetText(string.Empty);
            TeamView.SpeechBubblePlayer?.SetTextLocalized(DeclineKey);
            return;
        }

        if (!_teamMatch.IsTeamMatchAcceptedByMe)
        {
            ShowBubble(TeamView.SpeechBubblePlayer, ThinkKey, fade: true, BubbleDelay);
            StartCountdown(CountdownTeammateKey, _teamMatch.RemainingTeamMatchCountdown - TeammateCountdownMargin);
        }

        ShowBubble(TeamView.SpeechBubbleTeammate, _teamMatch.IsTeamMatchAcceptedByMe ? JoinedSecondKey : JoinedFirstKey, fade: true);
        TryStartingTeamMatch();
    }

    /// <summary>The partner declined: his bubble says so, the re-match ends and the lobby is left.</summary>
    public void OnTeamMatchDeclined()
    {
        if (_teamMatchScreenReached)
        {
            _audio.PlaySfx(AudioGroup.GameChat);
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
        if (!_teamMatch.IsTeamMatchAcceptedByMe || _teamMatch.IsTeamMatchAcceptedByTeamMate)
        {
            return;
        }

        StartCountdown(CountdownMeKey, _teamMatch.RemainingTeamMatchCountdown);
    }

    /// <summary>The player accepts: his bubble, the partner's thinking, and the partnered game starts through the team match.</summary>
    public void OnTeamMatchConfirmClicked()
    {
        if (_model()?.GameInformation is not { } game || _teamMatch.IsTeamMatchAcceptedByMe)
        {
            return;
        }

        var teammateAccepted = _teamMatch.IsTeamMatchAcceptedByTeamMate;
        ShowBubble(TeamView.SpeechBubblePlayer, teammateAccepted ? JoinedSecondKey : JoinedFirstKey, fade: true);
        if (!teammateAccepted)
        {
            ShowBubble(TeamView.SpeechBubbleTeammate, ThinkKey, fade: true, BubbleDelay);
        }

        SetInteractable(TeamView.ConfirmTeamMatchButtonElement, false);
        ResultNextGame.Prepare(game, TeammateUserId, GameStartedFromTeamMatch);
        _teamMatch.RequestOrAcceptTeamMatchByMe(game);
        TryStartingTeamMatch();
    }

    /// <summary>The countdown ran out: whoever has not answered declines, and the re-match ends once.</summary>
    public void OnTeamMatchCountdownDone()
    {
        if (_countdownExpired)
        {
            return;
        }

        _countdownExpired = true;
        if (_teamMatch.IsTeamMatchAcceptedByMe && _teamMatch.IsTeamMatchAcceptedByTeamMate)
        {
            return;
        }

        if (!_teamMatch.IsTeamMatchAcceptedByMe && !_teamMatch.IsTeamMatchDeclinedByMe)
        {
            ShowBubble(TeamView.SpeechBubblePlayer, DeclineKey, fade: false);
        }

        if (!_teamMatch.IsTeamMatchDeclinedByTeammate && !_teamMatch.IsTeamMatchAcceptedByTeamMate)
        {
            ShowBubble(TeamView.SpeechBubbleTeammate, DeclineKey, fade: false);
        }

        DeclineTeamMatchAndLeaveLobby();
    }

    /// <summary>When both have accepted: the countdown stops, the other ways are locked and the delayed start runs.</summary>
    public void TryStartingTeamMatch()
    {
        if (GameIsStarting || !BothAccepted)
        {
            return;
        }

        TeamView.StopCountdown();
        SetOtherWaysInteractable(false);
        GameIsStarting = true;
        _view.WaitSeconds(TeamMatchDelay, StartTeamMatchDelayed);
    }

    /// <summary>
    /// The end of the delayed start: the popup leaves and the partnered game goes on, unless either side dropped out
    /// meanwhile; then the popup stays and the next game and home work again.
    /// </summary>
    public void StartTeamMatchDelayed()
    {
        if (BothAccepted)
        {
            _escape();
            return;
        }

        GameIsStarting = false;
        SetOtherWaysInteractable(true);
    }

    /// <summary>The player declines the partner: the countdown stops and the play-together button locks.</summary>
    public void DeclineTeamMatch()
    {
        TeamView.StopCountdown();
        SetInteractable(TeamView.ConfirmTeamMatchButtonElement, false);
        _teamMatch.DeclineTeamMatchByMe(TeammateUserId);
    }

    /// <summary>The refusal, then the team match is given up (leaving the lobby when the player had accepted).</summary>
    public void DeclineTeamMatchAndLeaveLobby()
    {
        DeclineTeamMatch();
        _teamMatch.AbortTeamMatching();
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

    /// <summary>At opening: a partner's answer given before the popup came is replayed; with the re-match off, it is declined.</summary>
    public void ReplayTeamMatchDecisions()
    {
        if (!TeamMatchEnabled)
        {
            DeclineTeamMatch();
            return;
        }

        if (_teamMatch.IsTeamMatchAcceptedByTeamMate)
        {
            OnTeamMatchAccepted();
        }
        else if (_teamMatch.IsTeamMatchDeclinedByTeammate)
        {
            OnTeamMatchDeclined();
        }
    }

    /// <summary>
    /// The way-on layer with a human partner: fills the team layer and changes to it over <paramref name="layerTime"/>;
    /// out of chips, or with the re-match switched off, sends the partner a refusal instead and answers false, and the
    /// popup shows its usual layer.
    /// </summary>
    public bool ShowTeamLayer(ResultPlayerModel teammate, bool outOfChips, float layerTime)
    {
        ArgumentNullException.ThrowIfNull(teammate);
        FillTeamMatchView(teammate);
        if (outOfChips || !TeamMatchEnabled)
        {
            _teamMatch.DeclineTeamMatchByMe(teammate.UserId);
            return false;
        }

        SetEnabled(TeamView.ConfirmTeamMatchButtonElement, false);
        var wins = _games.GetNumberOfTeamWins(teammate.UserId);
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

        _view.AnimateShowLayer(ResultPlayerPopupUIView.TeamMatchLayer, layerTime, OnTeamLayerShown);
        return true;
    }

    private bool BothAccepted => _teamMatch is { IsTeamMatchAcceptedByMe: true, IsTeamMatchAcceptedByTeamMate: true };

    private void OnTeamLayerShown()
    {
        _teamMatchScreenReached = true;
        HideBubbles();
        SetEnabled(TeamView.ConfirmTeamMatchButtonElement, true);
        if (_teamMatch.IsTeamMatchDeclinedByTeammate)
        {
            PrepareEarlyDecline();
        }
        else if (_teamMatch.IsTeamMatchAcceptedByTeamMate)
        {
            PrepareEarlyAccept();
        }

        _layerShown();
    }

    private void FillTeamMatchView(ResultPlayerModel teammate)
    {
        var me = _model()?.ResultPlayerModel;
        SetName(TeamView.MyNameText, me?.Profile?.Name ?? me?.Participant?.user?.profile?.name);
        SetLevel(TeamView.MyAvatarLevelText, me?.XP.Level ?? 0);
        TeamView.MyAvatar?.SetAvatarFrame(_inventory.GetActiveAvatarFrame());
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
            label.Text = string.IsNullOrEmpty(name) ? _localization.GetLocalized(GuestNameKey) : name;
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
        if (sprite is not null && !_view.IsDestroyed && avatar?.AvatarImage is { } image)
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
