using Engine.Audio;
using Engine.Injection;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.Interface;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Audio;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Settings;
using Vuzizo.Table.Bidding;

namespace Vuzizo.Table.Portraits;

/// <summary>
/// A seat's portrait: the avatar in its frame, the turn timer that drains around it on the real clock (so a scaled or
/// paused game clock does not stretch a player's time), the warning shortly before the end, the marks of the contract
/// this seat's player holds, and the matching overlay while players are being found.
/// </summary>
public class UIPortrait : Component
{
    /// <summary>Seconds before the end of a turn at which the warning comes.</summary>
    public const float WarningTime = 2.85f;

    public const string MatchTrigger = "Match";

    public const float PulseScale = 1.2f;

    public const float TimerPulseAlpha = 0.5f;

    public const float TimerPulseDuration = 0.4f;

    public const float OverlayFadeDuration = 1f;

    private Sequence? _scaleSequence;
    private Sequence? _timerSequence;
    private Tween? _timerPulse;
    private Tween? _timerFade;
    private Tween? _borderFade;
    private Tween? _overlayFade;
    private double _turnStartTime;
    private float _turnTime;
    private bool _isPlayersTurn;
    private bool _warningPlayed;

    /// <summary>The avatar image and the avatar-frame image.</summary>
    public AvatarUIElement? AvatarElement { get; set; }

    /// <summary>Shown when no avatar is available.</summary>
    public Sprite? DefaultAvatar { get; set; }

    /// <summary>Seconds of each half of the turn-start pulse.</summary>
    public float PortraitAnimationDuration { get; set; } = 0.1f;

    /// <summary>Seconds the timer takes to fill up at the turn's start.</summary>
    public float TimerAnimationDuration { get; set; } = 0.3f;

    /// <summary>Seconds of the timer's fade at the turn's end.</summary>
    public float TimerAlphaAnimationDuration { get; set; } = 0.3f;

    /// <summary>The turn timer ring (a filled image).</summary>
    public Image? Timer { get; set; }

    public Node? DoubleMark { get; set; }

    public Node? RedoubleMark { get; set; }

    /// <summary>The contract's value, shown in Coinche and Contrée only.</summary>
    public Node? ContractValue { get; set; }

    public Label? ContractValueText { get; set; }

    public UITrumpChoice? Trump { get; set; }

    /// <summary>The searching-for-players animation, with its trigger "Match".</summary>
    public Animator? MatchingAnimation { get; set; }

    /// <summary>Covers the avatar while players are being found.</summary>
    public CanvasGroup? MatchingOverlay { get; set; }

    public UITournamentPortrait? TournamentPortrait { get; set; }

    /// <summary>Enabled while a contract is shown.</summary>
    public Image? NotificationsBackground { get; set; }

    /// <summary>Glows during the player's turn.</summary>
    public Image? HighlightedBorder { get; set; }

    [Inject]
    public IClock Clock { get; set; } = null!;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    /// <summary>The warning sound of the current turn while it plays.</summary>
    public AudioSource? CountdownSound { get; private set; }

    public bool IsPlayersTurn => _isPlayersTurn;

    public bool WarningPlayed => _warningPlayed;

    /// <summary>The avatar, or the default one without (a template without a default keeps the picture it shows); a matching overlay fades away.</summary>
    public Sprite? Avatar
    {
        set
        {
            if (AvatarElement?.AvatarImage is { } image)
            {
                image.Sprite = value ?? DefaultAvatar ?? image.Sprite;
            }

            if (MatchingOverlay is { } overlay)
            {
                _overlayFade?.Kill();
                _overlayFade = overlay.DOFade(0f, OverlayFadeDuration);
            }
        }
    }

    /// <summary>The game in progress: the tournament decoration takes its variant.</summary>
    public GameInformation? Settings
    {
        set
        {
            if (value is not null && TournamentPortrait is { } tournament)
            {
                tournament.Variant = value.Variant;
            }
        }
    }

    /// <summary>Hands the frame, or none, to the avatar element.</summary>
    public void SetAvatarFrame(ActiveAvatarFrame? frame) => AvatarElement?.SetAvatarFrame(frame);

    /// <summary>
    /// Shows the contract's trump and its double or redouble mark (its value too in Coinche and Contrée) on a
    /// background, or nothing without a contract.
    /// </summary>
    public void SetContract(BidOffer? contract, GameVariantId variant)
    {
        if (contract is null)
        {
            Trump?.Node.SetActive(false);
            ContractValue?.SetActive(false);
            DoubleMark?.SetActive(false);
            RedoubleMark?.SetActive(false);
            if (NotificationsBackground is not null)
            {
                NotificationsBackground.Enabled = false;
            }

            return;
        }

        if (Trump is { } trump)
        {
            trump.Trump = contract.Trump;
            trump.Node.SetActive(true);
        }

        if (ContractValueText is not null)
        {
            ContractValueText.Text = contract.Value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        ContractValue?.SetActive(variant is GameVariantId.Coinche or GameVariantId.Contree);
        DoubleMark?.SetActive(contract.Options.Contains(BidOption.Double));
        RedoubleMark?.SetActive(contract.Options.Contains(BidOption.Redouble));
        if (NotificationsBackground is not null)
        {
            NotificationsBackground.Enabled = true;
        }
    }

    /// <summary>The matching look of a team match's moving seats: the animation, no border, the overlay over the avatar.</summary>
    public void PlayMatchingAnimation()
    {
        MatchingAnimation?.SetTrigger(MatchTrigger);
        if (HighlightedBorder is not null)
        {
            HighlightedBorder.Alpha = 0f;
        }

        if (MatchingOverlay is not null)
        {
            MatchingOverlay.Alpha = 1f;
        }
    }

    /// <summary>Starts a turn of <paramref name="timer"/> seconds on the real clock: a pulse, the ring filling up and then draining.</summary>
    public void StartTurn(float timer)
    {
        _isPlayersTurn = true;
        _turnStartTime = RealTime;
        _turnTime = timer;
        _warningPlayed = false;
        StopCountdownSound();
        KillTurnTweens();
        if (Timer is { } ring)
        {
            ring.Alpha = 1f;
        }

        // Both sequences stand still by themselves: each frame puts them at the real time elapsed.
        _scaleSequence = Tween.Sequence()
            .Append(Transform.DOScale(PulseScale, PortraitAnimationDuration))
            .Append(Transform.DOScale(1f, PortraitAnimationDuration));
        _scaleSequence.TimeScale = 0f;
        if (Timer is { } timerImage)
        {
            _timerSequence = Tween.Sequence()
                .Append(timerImage.DOFillAmount(1f, TimerAnimationDuration))
                .Append(timerImage.DOFillAmount(0f, Math.Max(0f, timer)).SetEase(Ease.Linear));
            _timerSequence.TimeScale = 0f;
        }

        if (HighlightedBorder is { } border)
        {
            _borderFade?.Kill();
            _borderFade = border.DOFade(1f, 2 * PortraitAnimationDuration);
        }

        if (TournamentPortrait is { } tournament)
        {
            tournament.ActiveTurn = true;
        }
    }

    /// <summary>Ends the turn: the sound stops, the ring fades away (or empties at once), the border goes.</summary>
    public void EndTurn(bool fade)
    {
        _isPlayersTurn = false;
        StopCountdownSound();
        KillTurnTweens();
        Transform.Scale = System.Numerics.Vector2.One;
        if (Timer is { } ring)
        {
            if (fade)
            {
                _timerFade = ring.DOFade(0f, TimerAlphaAnimationDuration).OnComplete(() => ring.FillAmount = 0f);
            }
            else
            {
                ring.FillAmount = 0f;
            }
        }

        if (HighlightedBorder is { } border)
        {
            _borderFade?.Kill();
            _borderFade = border.DOFade(0f, 2 * PortraitAnimationDuration);
        }

        if (TournamentPortrait is { } tournament)
        {
            tournament.ActiveTurn = false;
        }
    }

    protected override void OnEnable()
    {
        MatchingAnimation?.SetTrigger(MatchTrigger);
        if (HighlightedBorder is not null)
        {
            HighlightedBorder.Alpha = 0f;
        }
    }

    protected override void OnDisable()
    {
        EndTurn(fade: false);
        _overlayFade?.Kill();
        _overlayFade = null;
        if (MatchingOverlay is not null)
        {
            MatchingOverlay.Alpha = 1f;
        }
    }

    protected override void Update()
    {
        if (!_isPlayersTurn)
        {
            return;
        }

        var elapsed = (float)(RealTime - _turnStartTime);
        _scaleSequence?.Goto(elapsed);
        _timerSequence?.Goto(elapsed);
        if (!_warningPlayed && elapsed >= _turnTime - WarningTime)
        {
            _warningPlayed = true;
            if (Timer is { } ring)
            {
                _timerPulse = ring.DOFade(TimerPulseAlpha, TimerPulseDuration).SetLoops(-1, LoopType.Yoyo);
            }

            CountdownSound = AudioManager.PlaySfx(AudioGroup.GameCountdown);
        }
    }

    private double RealTime => Clock.RealTimeSinceStart;

    private void StopCountdownSound()
    {
        CountdownSound?.Stop();
        CountdownSound = null;
    }

    private void KillTurnTweens()
    {
        _timerPulse?.Kill();
        _timerPulse = null;
        _timerFade?.Kill();
        _timerFade = null;
        if (Timer is { } ring)
        {
            Tween.KillAll(ring);
        }

        _scaleSequence?.Kill();
        _scaleSequence = null;
        _timerSequence?.Kill();
        _timerSequence = null;
    }
}
