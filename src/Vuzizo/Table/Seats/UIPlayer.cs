using System.Collections;
using System.Numerics;
using Engine.Injection;
using Engine.Routines;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Accounts;
using Vuzizo.App.Manager;
using Vuzizo.Game.Setup;
using Vuzizo.Interface.Localization;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Melds;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Tricks;
using Vuzizo.Table.Bubbles;
using Vuzizo.Table.Portraits;
using Vuzizo.Table.Stacks;

namespace Vuzizo.Table.Seats;

/// <summary>
/// One seat of the table, bound to a player of the game: it shows the player's name, portrait with turn timer and
/// contract marks, hand, won tricks, speech bubble and the first-player indicator, and follows the player's turns and
/// profile. The table view forwards every game moment to it; a seat never talks to the game server.
/// </summary>
public class UIPlayer : Component
{
    public const string FirstPlayerKey = "firstPlayerIndicator.iStart";
    public const string MatchingNameKey = "avatar_playername_matching";
    public const float FirstPlayerBubbleDuration = 2f;
    public const float MeldBubbleDuration = 2f;

    private Player? _player;
    private RoutineHandle? _firstPlayerRoutine;
    private RoutineHandle? _meldBubbleRoutine;
    private Tween? _indicatorTween;

    /// <summary>Seconds before the first-player indicator shows.</summary>
    public float FirstPlayerDelay { get; set; } = 0.8f;

    /// <summary>Scale units per second of the indicator's growing and shrinking.</summary>
    public float FirstPlayerSpeed { get; set; } = 10f;

    public Label? NameLabel { get; set; }

    public UIPlayerHand? Hand { get; set; }

    public UIStack? WinStack { get; set; }

    public ISpeechBubble? SpeechBubble { get; set; }

    public Node? FirstPlayerIndicator { get; set; }

    public UIPortrait? Portrait { get; set; }

    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    [Inject]
    public ICurrentGameInformation GameManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    [Inject]
    public IProfileImages ProfileImages { get; set; } = null!;

    public string PlayerName => NameLabel?.Text ?? string.Empty;

    /// <summary>
    /// The bound player, or none. A new one is followed (turns, profile), its model hand goes to the hand view and its
    /// profile shows; the previous one is no longer followed, and the won tricks are emptied.
    /// </summary>
    public virtual Player? Player
    {
        get => _player;
        set
        {
            if (_player is not null)
            {
                _player.StartTurnEvent -= StartTurn;
                _player.EndTurnEvent -= OnEndTurn;
                _player.ProfileUpdatedEvent -= ProfileUpdated;
            }

            _player = value;
            WinStack?.CleanUp();
            if (value is null)
            {
                if (Hand is not null)
                {
                    Hand.Hand = null;
                }

                return;
            }

            value.StartTurnEvent += StartTurn;
            value.EndTurnEvent += OnEndTurn;
            value.ProfileUpdatedEvent += ProfileUpdated;
            if (Hand is not null)
            {
                Hand.Hand = value.Hand;
            }

            ProfileUpdated(value, new ProfileUpdatedArgs());
        }
    }

    /// <summary>Shows the indicator next to the player who leads (after its delay), or takes it away.</summary>
    public bool IsFirstPlayer
    {
        set
        {
            if (value)
            {
                if (IsActiveAndEnabled)
                {
                    _firstPlayerRoutine = StartRoutine(ShowFirstPlayer());
                }

                return;
            }

            if (_firstPlayerRoutine is { } routine && IsActiveAndEnabled)
            {
                StopRoutine(routine);
            }

            _firstPlayerRoutine = null;
            _indicatorTween?.Kill();
            if (FirstPlayerIndicator is { } indicator)
            {
                _indicatorTween = indicator.Transform.DOScale(0f, FirstPlayerSpeed).SetSpeedBased().OnComplete(() => indicator.SetActive(false));
            }
        }
    }

    /// <summary>The portrait shows the contract when this seat's player holds it, else none.</summary>
    public BidOffer? Contract
    {
        set
        {
            var held = value is not null && _player is not null && ReferenceEquals(value.Player, _player) ? value : null;
            Portrait?.SetContract(held, Variant);
        }
    }

    protected Rules.Settings.GameVariantId Variant => AppManager.GameVariant;

    public virtual void ResetMuteState()
    {
    }

    /// <summary>The end of the player's turn.</summary>
    public virtual void EndTurn() => Portrait?.EndTurn(fade: true);

    public void RoundStarted()
    {
        SpeechBubble?.Hide();
        if (Hand is not null)
        {
            Hand.RoundStarted();
            Hand.Contract = null;
        }
    }

    /// <summary>The bid's text stays in the bubble, with the trump's symbol where a trump is named.</summary>
    public void MadeOffer(BidOffer offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        var text = BidText.Of(offer, Variant);
        SpeechBubble?.Show(text.Resolve(Localize), text.Trump, null, -1f);
    }

    public void BeginTrick(Trick trick) => SpeechBubble?.Hide();

    public void TrickEnded(Trick trick) => IsFirstPlayer = false;

    /// <summary>The meld's announcement in the bubble, the meld laid out from the hand, and the bubble out of its way meanwhile.</summary>
    public void ShowMeld(Meld meld)
    {
        ArgumentNullException.ThrowIfNull(meld);
        SpeechBubble?.Show(meld.Type.LocalizedAnnouncement(Localize), null, null, MeldBubbleDuration);
        Hand?.ShowMeld(meld);
        if (meld.Type is MeldType.Vuzizo or MeldType.Rebelote || SpeechBubble is not { } bubble)
        {
            return;
        }

        bubble.CurrentPosition = SpeechBubblePositionType.Meld;
        if (IsActiveAndEnabled)
        {
            if (_meldBubbleRoutine is { } running)
            {
                StopRoutine(running);
            }

            _meldBubbleRoutine = StartRoutine(BubbleBackAfter(Hand?.MeldShowDuration ?? 0f, bubble));
        }
    }

    /// <summary>The name shown while a team match moves the seats.</summary>
    public void SetMatchingName()
    {
        if (NameLabel is not null)
        {
            NameLabel.Text = Localize(MatchingNameKey);
        }
    }

    /// <summary>The player's name and avatar; the avatar frame the profile wears, except in a tournament game.</summary>
    protected virtual void ProfileUpdated(object? sender, ProfileUpdatedArgs args)
    {
        if (_player is null)
        {
            return;
        }

        if (NameLabel is not null)
        {
            NameLabel.Text = _player.Username;
        }

        if (_player.Profile is Profile profile)
        {
            RequestAvatar(profile);
            var tournament = GameManager.GetGameInformation()?.Type == GameType.Tournament;
            Portrait?.SetAvatarFrame(tournament ? null : profile.ActiveAvatarFrame);
        }
        else if (Portrait is not null)
        {
            Portrait.Avatar = null;
            Portrait.SetAvatarFrame(null);
        }
    }

    /// <summary>Asks for the profile's small avatar; it goes into the portrait when it comes.</summary>
    protected void RequestAvatar(Profile profile)
    {
        if (Portrait is { } portrait)
        {
            ProfileImages.GetLargeAvatarImage(profile, sprite => portrait.Avatar = sprite, IProfileImages.Small);
        }
    }

    protected string Localize(string key) => LocalizationManager.GetLocalized(key);

    protected override void OnDisable()
    {
        _indicatorTween?.Kill();
        _indicatorTween = null;
        _firstPlayerRoutine = null;
        _meldBubbleRoutine = null;
        if (FirstPlayerIndicator is { } indicator)
        {
            indicator.Transform.Scale = Vector2.Zero;
            indicator.SetActive(false);
        }

        Portrait?.SetContract(null, Variant);
        SetMatchingName();
    }

    protected override void OnDestroy()
    {
        if (_player is not null)
        {
            _player.StartTurnEvent -= StartTurn;
            _player.EndTurnEvent -= OnEndTurn;
            _player.ProfileUpdatedEvent -= ProfileUpdated;
        }
    }

    private void StartTurn(object? sender, StartTurnArgs args)
    {
        SpeechBubble?.Hide();
        Portrait?.StartTurn(args.Timer);
    }

    private void OnEndTurn(object? sender, EndTurnArgs args) => EndTurn();

    private IEnumerator ShowFirstPlayer()
    {
        yield return new WaitSeconds(FirstPlayerDelay);
        if (FirstPlayerIndicator is { } indicator)
        {
            indicator.SetActive(true);
            _indicatorTween?.Kill();
            _indicatorTween = indicator.Transform.DOScale(1f, FirstPlayerSpeed).SetSpeedBased().SetEase(Ease.OutBack);
        }

        SpeechBubble?.Show(Localize(FirstPlayerKey), null, null, FirstPlayerBubbleDuration);
        _firstPlayerRoutine = null;
    }

    private IEnumerator BubbleBackAfter(float seconds, ISpeechBubble bubble)
    {
        yield return new WaitSeconds(seconds);
        bubble.CurrentPosition = SpeechBubblePositionType.Normal;
        _meldBubbleRoutine = null;
    }
}
