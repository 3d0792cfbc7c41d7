using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Injection;
using Engine.Routines;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.Utilities;
using Vuzizo.Game.Chat;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Localization;
using Vuzizo.Rules.Cards;
using Vuzizo.Table.Bidding;

namespace Vuzizo.Table.Bubbles;

/// <summary>
/// A seat's speech bubble: bids with the trump's picture, passes, melds and the first-player hint (system messages),
/// and the quick chat and emoji the player sends. A new message first fades the old one out; a system message
/// replaces anything, chat replaces only chat, and chat from a muted player, free text and chat while a system
/// message shows are dropped. The bubble steps aside for the bidding panel (on phones) and for the meld display.
/// </summary>
public class UISpeechBubble : Component, ISpeechBubble
{
    /// <summary>Alpha units per second of every fade: a whole fade takes a third of a second.</summary>
    public const float AnimationSpeed = 3f;

    public const float MoveSpeechBubbleDuration = 0.6f;

    public const string SentenceKeyFormat = "chat.sentenceCont.sentence{0:D2}";

    private RoutineHandle? _showRoutine;
    private bool _systemMessageActive;
    private SpeechBubblePositionType _currentPosition = SpeechBubblePositionType.None;

    public CanvasGroup? Group { get; set; }

    /// <summary>The trumps' pictures by <see cref="TrumpType"/> value; a missing one is taken from the game atlas by its bid symbol's name.</summary>
    public List<Sprite?> TrumpSprites { get; } = [];

    /// <summary>The emoji pictures by the emoji values 0 to 5 of <see cref="CommunicationType"/>; a missing one is taken from the game atlas.</summary>
    public List<Sprite?> EmojiSprites { get; } = [];

    public UISpeechBubbleContent? DefaultMessage { get; set; }

    public UISpeechBubbleContent? TrumpSmall { get; set; }

    public UISpeechBubbleContent? TrumpLarge { get; set; }

    public UISpeechBubbleContent? Emoji { get; set; }

    /// <summary>The anchored position of the normal place.</summary>
    public Vector2 NormalPosition { get; set; }

    /// <summary>The anchored position of the place out of the panels' way.</summary>
    public Vector2 RetractedPosition { get; set; }

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public IPlatformTypeSource PlatformManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    [Inject]
    public SpriteAtlasManager AtlasManager { get; set; } = null!;

    public bool IsMuted { get; set; }

    /// <summary>A bid, a meld or a hint is on show (chat from this player is dropped meanwhile).</summary>
    public bool IsSystemMessageActive => _systemMessageActive;

    /// <summary>The place the bubble stands at or moves to.</summary>
    public SpeechBubblePositionType Position => _currentPosition;

    /// <summary>The content on show, or none.</summary>
    public UISpeechBubbleContent? Shown => Contents().FirstOrDefault(c => c.Node.ActiveSelf);

    public SpeechBubblePositionType CurrentPosition
    {
        set
        {
            if (value == _currentPosition)
            {
                return;
            }

            _currentPosition = value;
            if (Target(value) is not { } place || place == Vector2.Zero)
            {
                return;
            }

            Tween.KillAll(Transform);
            Transform.DOAnchorPos(place, MoveSpeechBubbleDuration);
        }
    }

    /// <summary>
    /// Gives the bubble another normal place (the table's shape changed): a bubble standing at, or on its way to, the old
    /// one goes straight to the new one.
    /// </summary>
    public void MoveNormalPosition(Vector2 place)
    {
        if (place == NormalPosition)
        {
            return;
        }

        var there = Transform.AnchoredPosition == NormalPosition || (_currentPosition != SpeechBubblePositionType.None && Target(_currentPosition) == NormalPosition);
        NormalPosition = place;
        if (there)
        {
            Tween.KillAll(Transform);
            Transform.AnchoredPosition = place;
        }
    }

    /// <summary>
    /// Shows <paramref name="message"/> for <paramref name="duration"/> seconds (0 or less: until hidden): with the
    /// trump's picture when one is given, as chat of that kind when <paramref name="communication"/> is given.
    /// </summary>
    public void Show(string message, TrumpType? trump = null, CommunicationType? communication = null, float duration = -1f)
    {
        if (communication is { } kind)
        {
            // Only the quick-chat kinds show; free text and values no button sends never reach the bubble.
            if (!IsQuickChat(kind) || IsMuted || _systemMessageActive)
            {
                return;
            }
        }

        _systemMessageActive = communication is null;
        if (!Node.ActiveSelf)
        {
            ShowAnimation(message, trump, communication, duration);
            return;
        }

        var group = Group;
        if (group is null)
        {
            ShowAnimation(message, trump, communication, duration);
            return;
        }

        Tween.KillAll(group);
        group.DOFade(0f, AnimationSpeed).SetSpeedBased().OnComplete(() => ShowAnimation(message, trump, communication, duration));
    }

    public void Hide()
    {
        StopAutomaticHide();
        if (Group is not { } group || !Node.ActiveSelf)
        {
            _systemMessageActive = false;
            Node.SetActive(false);
            return;
        }

        Tween.KillAll(group);
        group.DOFade(0f, AnimationSpeed).SetSpeedBased().OnComplete(() =>
        {
            _systemMessageActive = false;
            Node.SetActive(false);
        });
    }

    /// <summary>Whether the kind is one a panel button sends: the six emoji and the six sentences.</summary>
    public static bool IsQuickChat(CommunicationType kind) => kind is >= CommunicationType.EmojiHappy and <= CommunicationType.SentenceSorry;

    /// <summary>The text key of a sentence: 01 to 03 for the greeting, well played and well done, 07 to 09 for see you, you too and sorry.</summary>
    public static string SentenceKey(CommunicationType sentence)
    {
        var value = (int)sentence;
        if (sentence is < CommunicationType.SentenceHi or > CommunicationType.SentenceSorry)
        {
            throw new ArgumentOutOfRangeException(nameof(sentence), sentence, "Not a quick-chat sentence.");
        }

        var number = sentence <= CommunicationType.SentenceWellDone ? value - 5 : value - 2;
        return string.Format(CultureInfo.InvariantCulture, SentenceKeyFormat, number);
    }

    protected override void OnDisable()
    {
        if (Group is not null)
        {
            Group.Alpha = 0f;
        }

        // The bubble's routines end with its object, so no automatic hide is pending any more.
        _showRoutine = null;
    }

    private void ShowAnimation(string message, TrumpType? trump, CommunicationType? communication, float duration)
    {
        foreach (var content in Contents())
        {
            content.Node.SetActive(false);
        }

        UISpeechBubbleContent? chosen;
        Sprite? picture = null;
        var text = message;
        if (trump is { } named)
        {
            AudioManager.PlaySfx(AudioGroup.GameMessage);
            chosen = string.IsNullOrEmpty(message) || message.Length < 4 ? TrumpSmall : TrumpLarge;
            picture = Picture(TrumpSprites, (int)named, UITrumpChoice.SymbolName(named));
        }
        else if (communication is { } kind)
        {
            AudioManager.PlaySfx(AudioGroup.GameChat);
            if (kind <= CommunicationType.EmojiWorried)
            {
                chosen = Emoji;
                picture = Picture(EmojiSprites, (int)kind, EmojiName(kind));
            }
            else
            {
                chosen = DefaultMessage;
                var key = SentenceKey(kind);
                text = LocalizationManager.GetLocalized(key);
            }
        }
        else
        {
            AudioManager.PlaySfx(AudioGroup.GameMessage);
            chosen = DefaultMessage;
        }

        chosen?.SetData(text, picture);
        Node.SetActive(true);
        StopAutomaticHide();
        if (chosen is not null)
        {
            Transform.SizeDelta = new Vector2(Transform.SizeDelta.X, chosen.BubbleHeight);
        }

        if (Group is { } group)
        {
            Tween.KillAll(group);
            group.DOFade(1f, AnimationSpeed).SetSpeedBased();
        }

        // A bubble of a hidden table shows to nobody: the table's clean-up hides it before the next game.
        if (duration > 0 && IsActiveAndEnabled)
        {
            _showRoutine = StartRoutine(HideAfter(duration));
        }
    }

    /// <summary>The atlas name of an emoji's picture.</summary>
    public static string EmojiName(CommunicationType emoji) => emoji.ToString();

    private Sprite? Picture(List<Sprite?> sprites, int index, string name) =>
        index >= 0 && index < sprites.Count && sprites[index] is { } set ? set : AtlasManager.GetSprite(name, SpriteAtlasId.Game);

    private IEnumerable<UISpeechBubbleContent> Contents()
    {
        foreach (var content in new[] { DefaultMessage, TrumpSmall, TrumpLarge, Emoji })
        {
            if (content is not null)
            {
                yield return content;
            }
        }
    }

    private void StopAutomaticHide()
    {
        if (_showRoutine is { } routine)
        {
            _showRoutine = null;
            if (IsActiveAndEnabled)
            {
                StopRoutine(routine);
            }
        }
    }

    private IEnumerator HideAfter(float seconds)
    {
        yield return new WaitSeconds(seconds);
        _showRoutine = null;
        Hide();
    }

    private Vector2? Target(SpeechBubblePositionType position)
    {
        var phone = PlatformManager.PlatformType == PlatformType.Phone;
        return position switch
        {
            SpeechBubblePositionType.Normal => NormalPosition,
            SpeechBubblePositionType.Bidding => phone ? RetractedPosition : NormalPosition,
            SpeechBubblePositionType.Meld => RetractedPosition,
            _ => null,
        };
    }
}
