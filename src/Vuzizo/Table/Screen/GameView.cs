using System.Numerics;
using Engine.Injection;
using Engine.Randomness;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.Interface;
using Vuzizo.App.Network;
using Vuzizo.Game.Chat;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Decks;
using Vuzizo.Rules.Melds;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Scoring;
using Vuzizo.Rules.Settings;
using Vuzizo.Rules.Tricks;
using Vuzizo.Table.Bubbles;
using Vuzizo.Table.Layout;
using Vuzizo.Table.Melds;
using Vuzizo.Table.Scores;
using Vuzizo.Table.Seats;
using Vuzizo.Table.Stacks;

namespace Vuzizo.Table.Screen;

/// <summary>
/// The card table: the four seats around the local hand, the trick area, the last trick, the deck, the score panels,
/// the rules box, the reconnecting indicator, the backgrounds and the shade that darkens the table while the player
/// bids and after the game. Its controller hands it every moment of the game; it passes them on to its parts and
/// plays the table's sounds. Seats are numbered by their players' index: 0 the local player at the bottom, 1 on the
/// left, 2 the partner at the top, 3 on the right.
/// </summary>
public class GameView : UIView, IBuiltView<GameViewParts>
{
    /// <summary>The slide-in time of the seats in the out-and-in move; half of it slides them out, and in for the plain move in.</summary>
    public const float ProfileAnimationTime = 1f;

    public const float ShadeAlpha = 0.7f;

    public const float ShadeFadeDuration = 0.3f;

    public const float ChatBubbleDuration = 2f;

    /// <summary>Claps need a round total strictly above these.</summary>
    public const int CoincheClapsScore = 230;

    public const int VuzizoClapsScore = 100;

    /// <summary>How far each seat slides out of the table: the local seat never moves.</summary>
    public static readonly Vector2[] SeatOffsets = [Vector2.Zero, new(-300, 0), new(0, 300), new(300, 0)];

    private readonly Vector2[] _playerPositions = new Vector2[4];
    private PlayerPositionEnum _currentPlayerPosition = PlayerPositionEnum.In;
    private GameInformation? _gameInfo;
    private Tween? _transitionTween;
    private ViewParts<GameViewParts> _parts;

    /// <summary>The built table's parts.</summary>
    public TableParts Table => Parts.Table;

    /// <summary>The canvas of the side-settings button, raised above a result popup while one shows.</summary>
    public CanvasOverride SettingsButtonCanvas => Parts.SettingsButtonCanvas;

    /// <summary>The veil that darkens the raised side-settings button as the popups above the table darken the table.</summary>
    public Image SettingsButtonVeil => Parts.SettingsButtonVeil;

    /// <summary>The opacity of the whole table, faded by the transitions.</summary>
    public CanvasGroup TableGroup => Parts.TableGroup;

    /// <summary>The shade over the table.</summary>
    public Image BiddingImage => Parts.BiddingImage;

    public float TransitionDuration { get; set; } = 1f;

    public Node CoincheSymbol => Parts.CoincheSymbol;

    public Node VuzizoSymbol => Parts.VuzizoSymbol;

    public UIRulesBox RulesBox => Parts.RulesBox;

    /// <summary>Objects hidden while the shade is on.</summary>
    public IReadOnlyList<Node> ResultTexts => Parts.ResultTexts;

    public Node ReconnectingIndicator => Parts.ReconnectingIndicator;

    public UISpecialEventSpriteUpdater SpecialEventSpriteUpdater => Parts.SpecialEventSpriteUpdater;

    public Node DefaultBackground => Parts.DefaultBackground;

    public Node TournamentBackground => Parts.TournamentBackground;

    public Node SpecialEventBackground => Parts.SpecialEventBackground;

    public Button CommunicationEmojiButton => Parts.CommunicationEmojiButton;

    public Button CommunicationPhraseButton => Parts.CommunicationPhraseButton;

    public Button SettingsButton => Parts.SettingsButton;

    [Inject]
    public ITournamentOverlay TournamentViewController { get; set; } = null!;

    [Inject]
    public INetworkManager NetworkManager { get; set; } = null!;

    [Inject]
    public AudioManager Sounds { get; set; } = null!;

    [Inject]
    public IRandom Random { get; set; } = null!;

    public IReadOnlyList<UIPlayer> Players => Table.Seats;

    public UILocalPlayer LocalPlayer => Table.LocalSeat;

    public UITrick UITrick => Table.Trick;

    public UIDeck UIDeck => Table.Deck;

    public UIRoundScore UIRoundScore => Table.RoundScore;

    public UIMeldResult UIMeldResult => Table.MeldResult;

    public UIEndScores UIEndScore => Table.EndScores;

    public UILastTrick UILastTrick => Table.LastTrick;

    public Node Reconnecting => ReconnectingIndicator;

    public UIRulesBox UIRulesBox => RulesBox;

    /// <summary>Where the other seats stand now.</summary>
    public PlayerPositionEnum CurrentPlayerPosition => _currentPlayerPosition;

    /// <summary>The home position of each seat, recorded when the view was created.</summary>
    public IReadOnlyList<Vector2> PlayerPositions => _playerPositions;

    /// <summary>The game on the table, from its settings until the table hides.</summary>
    public GameInformation? Settings
    {
        get => _gameInfo;
        set
        {
            _gameInfo = value;
            CoincheSymbol.SetActive(value?.Variant == GameVariantId.Coinche);
            VuzizoSymbol.SetActive(value?.Variant == GameVariantId.Vuzizo);
            foreach (var seat in Players)
            {
                if (seat.Portrait is { } portrait)
                {
                    portrait.Settings = value;
                }

                if (seat is UIContestantPlayer contestant)
                {
                    contestant.GameInfo = value;
                }
            }

            Table.LocalHand.GameInformation = value;
            if (value is not null)
            {
                RulesBox.RulesText?.SetLocalizationKey(RulesKey(value.Variant));
            }
        }
    }

    /// <summary>The contract of the round: every hand and seat and the trick area learn it; a contract is announced by its sound.</summary>
    public BidOffer? Contract
    {
        set
        {
            foreach (var seat in Players)
            {
                if (seat.Hand is { } hand)
                {
                    hand.Contract = value;
                }

                seat.Contract = value;
            }

            UITrick.Contract = value;
            if (value is not null)
            {
                Play(AudioGroup.GameTakeBid);
            }
        }
    }

    /// <summary>The text key of the rules box for a variant, by the variant's code.</summary>
    public static string RulesKey(GameVariantId variant) => "rulesBox.content." + GameVariantUtility.ServerString(variant);

    /// <summary>The sound of a shown meld's type; any type without one of its own sounds as a Vuzizo.</summary>
    public static AudioGroup MeldSound(MeldType type) => type switch
    {
        MeldType.Suit3 => AudioGroup.GameTierce,
        MeldType.Suit4 => AudioGroup.GameQuart,
        MeldType.Suit5 => AudioGroup.GameQuinte,
        MeldType.Carre => AudioGroup.GameFour,
        MeldType.Rebelote => AudioGroup.GameRebelote,
        _ => AudioGroup.GameVuzizo,
    };

    /// <summary>The round total above which a won round is applauded: 230 in Coinche and Contrée, 100 in the Vuzizo variants.</summary>
    public static int ClapsThreshold(GameVariantId variant) =>
        variant is GameVariantId.Coinche or GameVariantId.Contree ? CoincheClapsScore : VuzizoClapsScore;

    public void Build(GameViewParts parts) => _parts.Set(parts, this);

    public override void Initialize()
    {
        base.Initialize();
        for (var seat = 0; seat < _playerPositions.Length && seat < Players.Count; seat++)
        {
            _playerPositions[seat] = Players[seat].Transform.AnchoredPosition;
        }
    }

    /// <summary>The background of the game's type: the tournament's, the special event's, else the table's own.</summary>
    public void UpdateBackground()
    {
        var type = _gameInfo?.Type;
        DefaultBackground.SetActive(type is not (GameType.Tournament or GameType.SpecialEvent));
        TournamentBackground.SetActive(type == GameType.Tournament);
        SpecialEventBackground.SetActive(type == GameType.SpecialEvent);
    }

    public void SetPlayer(Player player)
    {
        ArgumentNullException.ThrowIfNull(player);
        Seat(player.Index).Player = player;
    }

    /// <summary>The players of the four seats in seat order; an empty seat gives an empty entry.</summary>
    public Player?[] GetPlayers() => [.. Players.Select(seat => seat.Player)];

    public void ClearContracts()
    {
        foreach (var seat in Players)
        {
            seat.Portrait?.SetContract(null, GameVariantId.Vuzizo);
        }
    }

    public void ClearAvatarFrames()
    {
        foreach (var seat in Players)
        {
            seat.Portrait?.SetAvatarFrame(null);
        }
    }

    public void ResetMuteState()
    {
        foreach (var seat in Players)
        {
            seat.ResetMuteState();
        }
    }

    public void RoundStarted(Player firstPlayer)
    {
        Play(AudioGroup.GameRoundStart);
        UIDeck.ProposedTrump = null;
        foreach (var seat in Players)
        {
            seat.RoundStarted();
            seat.IsFirstPlayer = seat.Player is not null && ReferenceEquals(seat.Player, firstPlayer);
        }
    }

    /// <summary>The local player bids: the hand sorts by the proposed card's suit when one shows, lowers, and the table darkens.</summary>
    public void MakeBid()
    {
        if (UIDeck.ProposedTrump is { } proposed)
        {
            Table.LocalHand.SetTrumpSort(proposed.Suit.AsTrump());
        }

        LowerLocalHand(true);
        ApplyShade();
    }

    public void OfferMade(BidOffer offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        var bidder = offer.Player;
        if (bidder?.Index == 0 && offer.Pass && UIDeck.ProposedTrump is null)
        {
            // Only the Coinche auction previews trumps in the hand; the Vuzizo one keeps the proposed card's sort.
            Table.LocalHand.BidPass();
        }

        if (bidder is not null && IsSeat(bidder.Index))
        {
            Seat(bidder.Index).MadeOffer(offer);
        }

        LowerLocalHand(false);
        RemoveShade();
    }

    // The local bubble moves with the hand: over the raised hand it would cover the cards' left end, over the lowered
    // one it would meet the bidding panel.
    private void LowerLocalHand(bool lowered)
    {
        Table.LocalHand.LoweredCards = lowered;
        if (Table.LocalSeat.SpeechBubble is UISpeechBubble bubble)
        {
            bubble.MoveNormalPosition(lowered ? BubbleTemplate.LoweredHandPlace : BubbleTemplate.NormalPlaces[0]);
        }
    }

    public void BeginTrick(Trick trick)
    {
        ArgumentNullException.ThrowIfNull(trick);
        Table.LocalHand.TrickStarted();
        UITrick.Trick = trick;
        foreach (var seat in Players)
        {
            seat.BeginTrick(trick);
        }
    }

    public void TrickEnded(Trick trick)
    {
        ArgumentNullException.ThrowIfNull(trick);
        Play(trick.CurrentWinner?.Team == 1 ? AudioGroup.GameTrickWonOpponent : AudioGroup.GameTrickWon);
        UILastTrick.LastTrick = trick;
        UIRoundScore.TrickEnded(trick);
        UITrick.TrickEnded();
        foreach (var seat in Players)
        {
            seat.TrickEnded(trick);
        }
    }

    public void ShowMeld(Meld meld)
    {
        ArgumentNullException.ThrowIfNull(meld);
        if (meld.Player is { } player && IsSeat(player.Index))
        {
            Seat(player.Index).ShowMeld(meld);
        }

        Play(MeldSound(meld.Type));
    }

    /// <summary>The round's sounds for the local team: lost, or won with capot and claps for a high enough total.</summary>
    public void RoundEnded(IGameScores scores)
    {
        ArgumentNullException.ThrowIfNull(scores);
        var rounds = scores.GetGameScore(0).RoundScores;
        if (rounds.Count == 0 || rounds[^1] is not { } round || round.RoundOutcome != RoundOutcome.Fulfilled)
        {
            Play(AudioGroup.GameRoundLost);
            return;
        }

        Play(AudioGroup.GameRoundWon);
        if (round.IsCapot)
        {
            Play(AudioGroup.GameRoundWonCapot);
        }

        if (round.TotalScore > ClapsThreshold(_gameInfo?.Variant ?? GameVariantId.Vuzizo))
        {
            Play(AudioGroup.GameRoundWonClaps);
        }
    }

    /// <summary>
    /// A player's chat in their seat's bubble for <see cref="ChatBubbleDuration"/> seconds, as the quick-chat kind the
    /// text stands for; a sender outside the four seats is ignored.
    /// </summary>
    public void ShowChatMessage(Player player, string message)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (!IsSeat(player.Index))
        {
            return;
        }

        Seat(player.Index).SpeechBubble?.Show(message, null, CommunicationTypeExtensions.ToCommunicationType(message), ChatBubbleDuration);
    }

    public void ApplyShade()
    {
        var shade = BiddingImage;
        Tween.KillAll(shade);
        shade.Node.SetActive(true);
        Own(shade.DOFade(ShadeAlpha, ShadeFadeDuration));

        foreach (var node in ResultTexts)
        {
            node.SetActive(false);
        }

        SetBubbles(SpeechBubblePositionType.Bidding);
    }

    public void RemoveShade()
    {
        var shade = BiddingImage;
        Tween.KillAll(shade);
        Own(shade.DOFade(0f, ShadeFadeDuration).OnComplete(() => shade.Node.SetActive(false)));

        foreach (var node in ResultTexts)
        {
            node.SetActive(true);
        }

        SetBubbles(SpeechBubblePositionType.Normal);
    }

    /// <summary>Moves seats 1 to 3: in from where they stand, out at once, or out and back in; each plays its matching look on the way in.</summary>
    public void TranslatePlayers(ProfileAnimMode mode)
    {
        _currentPlayerPosition = mode == ProfileAnimMode.Out ? PlayerPositionEnum.Out : PlayerPositionEnum.In;
        for (var index = 1; index < Players.Count; index++)
        {
            Translate(index, mode);
        }
    }

    /// <summary>The seats slide in when they are out, else out and back in.</summary>
    public void DynamicMovePlayers() =>
        TranslatePlayers(_currentPlayerPosition == PlayerPositionEnum.Out ? ProfileAnimMode.In : ProfileAnimMode.OutIn);

    /// <summary>Only the opponents slide out and back in; the partner stays, or slides in when the seats were put out by a hide.</summary>
    public void DynamicMoveTeamMatchPlayers()
    {
        if (_currentPlayerPosition == PlayerPositionEnum.Out)
        {
            Translate(2, ProfileAnimMode.In);
            _currentPlayerPosition = PlayerPositionEnum.In;
        }

        Translate(1, ProfileAnimMode.OutIn);
        Translate(3, ProfileAnimMode.OutIn);
    }

    /// <summary>Empties the table for a new game: melds, bubbles, players, the trick, the deck, the meld offer, mutes and frames.</summary>
    public void CleanUp()
    {
        foreach (var seat in Players)
        {
            seat.Hand?.ClearMeldStack();
            seat.SpeechBubble?.Hide();
            seat.Player = null;
        }

        ClearTable();
        ClearAvatarFrames();
    }

    /// <summary>Empties the table for the next game of a team match: the local player and the partner keep their seats and frames.</summary>
    public void CleanUpForTeamMatching()
    {
        Engine.Logging.EngineConsole.Log("## CleanUpForTeamMatching ##");
        foreach (var seat in Players)
        {
            seat.Hand?.ClearMeldStack();
            seat.SpeechBubble?.Hide();
            if (seat.Player?.Index is 0 or 2)
            {
                continue;
            }

            seat.Player = null;
            seat.Portrait?.SetAvatarFrame(null);
        }

        Engine.Logging.EngineConsole.Log("## CleanUpForTeamMatching ## Players done.");
        ClearTable();
    }

    public override void Show(bool useTransition = true, Action? transitionDone = null)
    {
        Sounds.PlayMusic(AudioGroup.MusicGame);
        UIDeck.Node.SetActive(true);
        ResetSettingsCanvas();
        UIRoundScore.Hide(animate: false);
        base.Show(useTransition, transitionDone);
    }

    public override void Hide(bool useTransition = true, Action? transitionDone = null)
    {
        if (!Node.ActiveSelf)
        {
            return;
        }

        UIDeck.Node.SetActive(false);

        // The settings button raised over the result popup goes back under the screens with the rest of the table at
        // once: raised, it would stay in sight over the menu while the table fades out.
        ResetSettingsCanvas();
        Sounds.PlayMusic(AudioGroup.MusicMenu);
        var wasTournament = _gameInfo?.Type == GameType.Tournament;
        _gameInfo = null;
        if (wasTournament)
        {
            TournamentViewController.ShowWithFade(true);
        }

        base.Hide(useTransition, transitionDone);
    }

    /// <summary>The table is not left by the back button: its controller raises the exit box instead.</summary>
    public override void Escape()
    {
    }

    public void OnEmojiClicked()
    {
        Play(AudioGroup.GeneralClick);
        SignalBus.Fire(new EmojiViewRequested());
    }

    public void OnChatSentenceClicked()
    {
        Play(AudioGroup.GeneralClick);
        SignalBus.Fire(new ChatSentenceViewRequested(false));
    }

    public void OnSettingsSideClicked()
    {
        Play(AudioGroup.GeneralClick);
        SignalBus.Fire(new SettingsSideViewRequested());
    }

    /// <summary>A fresh deck of face-down cards for the end of the game (the deck cuts it).</summary>
    public Deck EndOfGameDeck() => Deck.StandardDeck(Random);

    protected override void TransitionIn(Action done) => Fade(1f, done);

    protected override void TransitionOut(Action done) => Fade(0f, done);

    protected override void OnEnable() => ResetSettingsCanvas();

    protected override void OnDisable()
    {
        ReconnectingIndicator.SetActive(false);
        var shade = BiddingImage;
        Tween.KillAll(shade);
        shade.Alpha = 0f;
        shade.Node.SetActive(false);
        TableGroup.Alpha = 0f;
        TranslatePlayers(ProfileAnimMode.Out);
        SignalBus.Fire(new GameViewHiddenSignal());
    }

    protected override void Update()
    {
        SettingsButtonVeil.Alpha = SettingsButtonCanvas.OverrideSorting ? PopupVeilsAbove() : 0f;
        LocalPlayer.SetConnectionIndicator(NetworkManager.GetNetworkQuality());
    }

    // How dark the popups above the table make what lies under them: each veil lets through what the ones under it
    // left. The raised button takes the same darkness, so it sits in the dimmed table like the other buttons, and
    // still takes its clicks.
    private float PopupVeilsAbove()
    {
        if (Node.Parent is not { } root)
        {
            return 0f;
        }

        var through = 1f;
        var children = root.Children;
        for (var i = Node.SiblingIndex + 1; i < children.Count; i++)
        {
            if (!children[i].ActiveSelf)
            {
                continue;
            }

            var (veil, group) = children[i].GetComponent<UIView>() switch
            {
                Popups.PopupUIView popup => (popup.BackgroundImage, popup.CanvasGroup),
                UIViewZoomTransition zooming => (zooming.BackgroundImage, zooming.CanvasGroup),
                _ => (null, null),
            };
            if (veil is not null)
            {
                through *= 1f - Math.Clamp(veil.Alpha * (group?.Alpha ?? 1f), 0f, 1f);
            }
        }

        return 1f - through;
    }

    private GameViewParts Parts => _parts.Of(this);

    private void Fade(float alpha, Action done)
    {
        _transitionTween?.Kill();
        _transitionTween = Own(TableGroup.DOFade(alpha, TransitionDuration).OnComplete(done));
    }

    private void ResetSettingsCanvas()
    {
        SettingsButtonCanvas.OverrideSorting = false;
        SettingsButtonCanvas.SortingOrder = 0;
    }

    private void Translate(int index, ProfileAnimMode mode)
    {
        if (index >= Players.Count)
        {
            return;
        }

        var seat = Players[index];
        var t = seat.Transform;
        var home = _playerPositions[index];
        Tween.KillAll(t);
        if (mode == ProfileAnimMode.Out)
        {
            // Out is a jump: the seats are put away at once.
            t.AnchoredPosition = home + SeatOffsets[index];
            return;
        }

        var sequence = Tween.Sequence().SetTarget(t);
        if (mode == ProfileAnimMode.OutIn)
        {
            sequence.Append(t.DOAnchorPos(home + SeatOffsets[index], ProfileAnimationTime / 2).SetEase(Ease.InSine));
        }

        sequence.AppendCallback(() =>
        {
            // A seat whose player arrived while it slid keeps the player's name and picture.
            if (seat.Player is null)
            {
                seat.Portrait?.PlayMatchingAnimation();
                seat.SetMatchingName();
            }
        });
        sequence.Append(t.DOAnchorPos(home, mode == ProfileAnimMode.In ? ProfileAnimationTime / 2 : ProfileAnimationTime).SetEase(Ease.OutSine));
        Own(sequence);
    }

    private void ClearTable()
    {
        ReconnectingIndicator.SetActive(false);
        UITrick.Trick = null;
        UIDeck.Deck = null;
        UIDeck.ProposedTrump = null;
        Table.LocalHand.AvailableMeld = null;
        ResetMuteState();
    }

    private void SetBubbles(SpeechBubblePositionType position)
    {
        foreach (var seat in Players)
        {
            if (seat.SpeechBubble is { } bubble)
            {
                bubble.CurrentPosition = position;
            }
        }
    }

    private static bool IsSeat(int index) => index is >= 0 and < 4;

    private UIPlayer Seat(int index) =>
        IsSeat(index) && index < Players.Count ? Players[index] : throw new ArgumentOutOfRangeException(nameof(index), index, "Seats are numbered 0 to 3.");

    private void Play(AudioGroup group) => Sounds.PlaySfx(group);
}
