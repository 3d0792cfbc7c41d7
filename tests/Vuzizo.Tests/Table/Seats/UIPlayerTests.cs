/*
 * Builds single seats from bare nodes and checks how they react to a player, a bid, a meld, the
 * contract, the first-player mark and being disabled. `Seat` wires the parts by hand and places
 * the seat on the shared `TableBed`; a test then sets properties or raises the player's turn
 * events, and runs the bed where time matters. The bubble is a `FakeBubble` that records its calls
 * as text, so a test can compare the whole list and notice a call too many.
 */
using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Accounts;
using Vuzizo.App.Network;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.Interface.Elements;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Melds;
using Vuzizo.Rules.Players;
using Vuzizo.Table.Bubbles;
using Vuzizo.Table.Portraits;
using Vuzizo.Table.Seats;
using Vuzizo.Table.Stacks;
using Vuzizo.Tests.Table.Support;

using static Vuzizo.Tests.Table.Support.Nodes;

namespace Vuzizo.Tests.Table.Seats;

/// <summary>A seat bound to a player: its subscriptions, what it shows at each moment of the game, the local seat's connection indicator.</summary>
public sealed class UIPlayerTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the bed, its messages and the
    /// bubble's calls start fresh each time.
    /// </summary>
    private readonly TableBed _bed = new();
    /// <summary>
    /// Shared by all seats built within one test, so with two seats its calls cannot be told apart
    /// by seat.
    /// </summary>
    private readonly FakeBubble _bubble = new();

    [Fact]
    public void BindingNone_EmptiesTheWinStackAndHand_AndTheOldPlayersTurnsReachNothing()
    {
        var seat = Seat<UIPlayer>();
        var player = Robot(1, "Pellia");
        seat.Player = player;
        // A card is put in by hand, so that the empty stack at the end proves the unbinding
        // cleared it.
        seat.WinStack!.Cards.Add(_bed.Container.Resolve<Vuzizo.Table.Cards.CardFactory>().Create(Vuzizo.Table.Cards.CardTemplate.Create()));
        // Drops what the first binding recorded. Since this comes before the unbinding, the empty
        // list below requires that neither the unbinding nor the old player's turn touches the
        // bubble.
        _bubble.Calls.Clear();

        seat.Player = null;
        player.OnStartTurn(10f);

        Assert.Empty(seat.WinStack.Cards);
        Assert.Null(seat.Hand!.Hand);
        Assert.Empty(_bubble.Calls);
        Assert.False(seat.Portrait!.IsPlayersTurn);
    }

    [Fact]
    public void BindingAnotherPlayerTwice_FollowsItsTurnsOnce()
    {
        var seat = Seat<UIPlayer>();
        var first = Robot(1, "Pellia");
        var second = Robot(1, "Dorvik");
        seat.Player = first;
        seat.Player = second;
        // The repeated binding is the point: a seat that subscribed again without letting go first
        // would answer each turn twice.
        seat.Player = second;
        _bubble.Calls.Clear();

        first.OnStartTurn(10f);
        second.OnStartTurn(10f);

        // Exactly one call: a second "hide" would mean that the first player is still followed or
        // the second one is followed twice.
        Assert.Equal(["hide"], _bubble.Calls);
        Assert.Same(second.Hand, seat.Hand!.Hand);
        Assert.Equal("Dorvik", seat.PlayerName);
    }

    [Fact]
    public void ABid_StaysInTheBubbleWithItsTrump()
    {
        var seat = Seat<UIPlayer>();
        // The offer does not carry the variant; the seat takes it from the app to word the bid,
        // and in Coinche a plain bid reads as its number.
        _bed.App.GameVariant = Rules.Settings.GameVariantId.Coinche;

        seat.MadeOffer(new BidOffer(null, false, TrumpType.Spades, 100));
        seat.MadeOffer(new BidOffer(null, true, TrumpType.None, 0));

        // A dash stands for no trump, as with the pass, and -1 is the time that leaves a bid
        // standing.
        Assert.Equal(["show 100 trump Spades for -1", "show playerView.pass trump - for -1"], _bubble.Calls);
    }

    /// <summary>
    /// Reads the bubble's position during the announcement and again after the hand's
    /// `MeldShowDuration`. Suit3 and Carre go to Meld and back to Normal; for the other two the
    /// position stays None, so the seat did not set it at all.
    /// </summary>
    [Theory]
    [InlineData(MeldType.Vuzizo, false)]
    [InlineData(MeldType.Rebelote, false)]
    [InlineData(MeldType.Suit3, true)]
    [InlineData(MeldType.Carre, true)]
    public void AMeldsAnnouncement_MovesTheBubbleOutOfTheMeldsWayForItsTime_ButNotTheVuzizoOrTheRebelote(MeldType type, bool moves)
    {
        var seat = Seat<UIPlayer>();

        seat.ShowMeld(new Meld(type, []));
        var during = _bubble.Position;
        _bed.Run(seat.Hand!.MeldShowDuration);

        // Compares the beginning of the call, so decimals after the 2 would not matter.
        Assert.StartsWith("show " + type.AnnouncementKey() + " trump - for 2", _bubble.Calls[0], StringComparison.Ordinal);
        Assert.Equal(moves ? SpeechBubblePositionType.Meld : SpeechBubblePositionType.None, during);
        Assert.Equal(moves ? SpeechBubblePositionType.Normal : SpeechBubblePositionType.None, _bubble.Position);
    }

    [Fact]
    public void TheContract_ShowsOnlyOnTheSeatOfItsPlayer()
    {
        var seat = Seat<UIPlayer>();
        var other = Seat<UIPlayer>();
        var taker = Robot(1, "Pellia");
        seat.Player = taker;
        other.Player = Robot(3, "Corvane");

        var contract = new BidOffer(taker, false, TrumpType.Clubs, 90);
        // Both seats receive the same contract, and each has to compare the offer's player with
        // its own before showing the trump on its portrait.
        seat.Contract = contract;
        other.Contract = contract;

        Assert.True(seat.Portrait!.Trump!.Node.ActiveSelf);
        Assert.False(other.Portrait!.Trump!.Node.ActiveSelf);
    }

    [Fact]
    public void TheFirstPlayer_GetsItsIndicatorAfterTheDelay_AndLosesItAtTheTricksEnd()
    {
        var seat = Seat<UIPlayer>();

        seat.IsFirstPlayer = true;
        // Stops 0.1 seconds short of the delay to see that nothing shows yet; the next 0.5 seconds
        // end 0.4 past it, enough for the indicator to reach full scale.
        _bed.Run(seat.FirstPlayerDelay - 0.1f);
        var early = seat.FirstPlayerIndicator!.ActiveSelf;
        _bed.Run(0.5f);
        // Both values are kept in a tuple now, because the end of the trick hides the indicator
        // again.
        var shown = (seat.FirstPlayerIndicator.ActiveSelf, seat.FirstPlayerIndicator.Transform.Scale);
        seat.TrickEnded(new Rules.Tricks.Trick(null, true));
        _bed.Run(0.5f);

        Assert.False(early);
        Assert.Equal((true, Vector2.One), shown);
        Assert.Equal(["show firstPlayerIndicator.iStart trump - for 2"], _bubble.Calls);
        Assert.False(seat.FirstPlayerIndicator.ActiveSelf);
    }

    // The frame the avatar element is asked for: the profile's medium picture, or the default brown frame without.
    [Theory]
    [InlineData(GameType.Standard, "gold_med.png")]
    [InlineData(GameType.Tournament, AvatarUIElement.AvatarFrameBrownMedUrl)]
    public void AnOpponentsFrame_ShowsExceptInATournament(GameType type, string frame)
    {
        var seat = Seat<UIContestantPlayer>();
        // Set before the player is bound, since the binding is what makes the seat ask for a
        // frame, and the game's type decides which one.
        _bed.Game.Game = new GameInformation { Type = type };
        var robot = Robot(2, "Corvane");
        robot.Profile = new RobotProfile("Corvane", "Avatar1", "Polaroid1") { ActiveAvatarFrame = Frame("gold") };

        seat.Player = robot;
        // Gives the avatar's image a few frames to arrive before the sprite is read.
        _bed.Host.Frames(3);

        // The same frame may be asked for more than once; what counts is that no other one was.
        Assert.Equal([frame], FramesAskedFor().Distinct());
        Assert.Contains("avatar Corvane small", _bed.Images.Asked);
        Assert.Equal("avatar Corvane", seat.Portrait!.AvatarElement!.AvatarImage!.Sprite?.Name);
    }

    [Fact]
    public void TheLocalSeat_WithoutAProfile_ShowsTheGuestAndTheDefaultAvatar()
    {
        var seat = Seat<UILocalPlayer>();

        // With no profile the seat falls back on the guest's name key and the portrait's
        // `DefaultAvatar`; both are read before the next call replaces them.
        seat.SetProfile(null, null);
        var guest = (seat.PlayerName, seat.Portrait!.AvatarElement!.AvatarImage!.Sprite?.Name);
        seat.SetProfile(new Profile { Name = "Zoé" }, Frame("silver"));
        _bed.Host.Frames(3);

        Assert.Equal(("generic.guestName", "AvatarDefault"), guest);
        Assert.Equal("Zoé", seat.PlayerName);
        // The messages cover the whole test, so the single entry also shows that the call without
        // a frame asked for none.
        Assert.Equal(["silver_med.png"], FramesAskedFor());
    }

    [Fact]
    public void TheConnectionIndicator_ChangesItsLayerOnlyWhenTheQualityChanges()
    {
        var seat = Seat<UILocalPlayer>();
        var layers = seat.ConnectionLayers!;

        // NoData on a new seat leaves the layers without an active one, although that quality has
        // a layer name too: it counts as no change.
        seat.SetConnectionIndicator(NetworkQualityId.NoData);
        var first = layers.Active?.Name;
        seat.SetConnectionIndicator(NetworkQualityId.Bad);
        var bad = layers.Active;
        seat.SetConnectionIndicator(NetworkQualityId.Bad);

        Assert.Null(first);
        Assert.Equal("Low", bad?.Name);
        Assert.Same(bad, layers.Active);
        // Pairs each quality, in the order of the enum's values, with its layer's name; a new or
        // moved quality changes this list.
        Assert.Equal(
            ["NoConnection", "High", "Good", "Low", "VeryLow", "None"],
            Enum.GetValues<NetworkQualityId>().Select(UILocalPlayer.LayerOf));
    }

    [Fact]
    public void TheLocalSeatsEndOfTurn_StopsTheHandsPlayAndTakesTheMeldOfferBack()
    {
        var seat = Seat<UILocalPlayer>();
        var local = Robot(0, "Zoé");
        seat.Player = local;
        var hand = seat.LocalHand!;
        // Puts an offer on the button, so that the end of the turn has something to take back.
        hand.MeldButton!.Meld = new Meld(MeldType.Suit3, []);

        local.OnStartTurn(5f);
        local.OnEndTurn();

        Assert.Null(hand.AvailableMeld);
        Assert.False(seat.Portrait!.IsPlayersTurn);
    }

    [Fact]
    public void ADisabledSeat_LosesItsIndicatorAndContract_AndShowsTheMatchingName()
    {
        var seat = Seat<UIPlayer>();
        var taker = Robot(1, "Pellia");
        seat.Player = taker;
        seat.Contract = new BidOffer(taker, false, TrumpType.Clubs, 90);
        seat.IsFirstPlayer = true;
        _bed.Run(1.5f);

        // The player stays bound and the contract set, so the hidden indicator, the hidden trump
        // and the matching name must all come from disabling the node.
        seat.Node.SetActive(false);

        Assert.False(seat.FirstPlayerIndicator!.ActiveSelf);
        Assert.Equal(Vector2.Zero, seat.FirstPlayerIndicator.Transform.Scale);
        Assert.False(seat.Portrait!.Trump!.Node.ActiveSelf);
        Assert.Equal(UIPlayer.MatchingNameKey, seat.PlayerName);
    }

    [Fact]
    public void AContestantsPortraitTap_ShowsTheSocialPanel_WhichHidesAgainWhenTheSeatIsEnabled()
    {
        var seat = Seat<UIContestantPlayer>();
        seat.Player = Robot(3, "Pellia");
        // Runs past the panel's show duration before the tap, so that what is seen afterwards
        // comes from the tap and not from the setup.
        _bed.Run(UIAvatarSocial.ShowDuration + 1f);

        seat.PortraitClicked();
        var shown = seat.Social!.Node.ActiveSelf;
        // The panel's own ActiveSelf is read at the end, which the parent's state does not change:
        // the seat itself has to hide the panel during this off and on.
        seat.Node.SetActive(false);
        seat.Node.SetActive(true);

        Assert.True(shown);
        Assert.False(seat.Social.Node.ActiveSelf);
    }

    private static Player Robot(int index, string name) => new(index, new RobotProfile(name, "Avatar1", "Polaroid1"), isRobot: true);

    /// <summary>
    /// The addresses follow from the name: "gold" gives "gold_med.png" and "gold_big.png", and the
    /// tests expect the medium one.
    /// </summary>
    private static ActiveAvatarFrame Frame(string name) =>
        new() { name = name, clientConfig = new InventoryItemClientConfig { medResUrl = name + "_med.png", highResUrl = name + "_big.png" } };

    // The item atlas has no frames built in: the element says so for each frame it was asked to show.
    private List<string> FramesAskedFor() =>
        _bed.Host.Messages.Select(m => m.Text).Where(t => t.StartsWith(FrameWarning, StringComparison.Ordinal)).Select(t => t[FrameWarning.Length..]).ToList();

    /// <summary>
    /// Must match the avatar element's message to the letter, trailing space included, because
    /// `FramesAskedFor` finds messages by it and cuts it off to leave the frame's address.
    /// </summary>
    private const string FrameWarning = "## SetAvatar ## Could not load avatar frame => ";

    /// <summary>
    /// Builds a seat of the given kind with the parts these tests touch. The local seat and the
    /// contestant get their extra parts by a type check, so a new kind of seat with parts of its
    /// own needs a branch here.
    /// </summary>
    private T Seat<T>()
        where T : UIPlayer, new()
    {
        var root = new Node("Seat");
        var seat = root.AddComponent<T>();
        seat.NameLabel = Child(root, "Name").AddComponent<Label>();
        seat.SpeechBubble = _bubble;
        seat.FirstPlayerIndicator = Child(root, "First");
        // Starts hidden and at zero scale, so that the full scale seen later is the seat's own
        // doing.
        seat.FirstPlayerIndicator.Transform.Scale = Vector2.Zero;
        seat.FirstPlayerIndicator.SetActive(false);
        var hand = Child(root, "Hand");
        // The local seat needs the hand that can offer a meld, and the connection layers; other
        // seats get the plain hand.
        if (seat is UILocalPlayer local)
        {
            var localHand = hand.AddComponent<UILocalPlayerHand>();
            var meld = Child(root, "MeldButton");
            localHand.MeldButton = meld.AddComponent<Vuzizo.Table.Melds.UIMeldButton>();
            seat.Hand = localHand;
            var indicator = Child(root, "Connection");
            var layers = indicator.AddComponent<LayerComposition>();
            // The names have to be those `UILocalPlayer.LayerOf` returns, as layers are picked by
            // name.
            layers.Layers = new[] { "None", "High", "Good", "Low", "VeryLow", "NoConnection" }.Select(n => new Layer(n, Child(indicator, n))).ToArray();
            local.ConnectionLayers = layers;
        }
        else
        {
            seat.Hand = hand.AddComponent<UIPlayerHand>();
        }

        seat.WinStack = Child(root, "Won").AddComponent<UIWinStack>();
        var portrait = Child(root, "Portrait").AddComponent<UIPortrait>();
        var avatar = portrait.Node.AddComponent<AvatarUIElement>();
        avatar.AvatarImage = Child(portrait.Node, "Avatar").AddComponent<Image>();
        avatar.AvatarFrame = Child(portrait.Node, "Frame").AddComponent<Image>();
        portrait.AvatarElement = avatar;
        // Its sprite name is what the guest test looks for when there is no profile.
        portrait.DefaultAvatar = _bed.Atlases.GetSprite("AvatarDefault", Vuzizo.Interface.Atlases.SpriteAtlasId.Avatar);
        portrait.Timer = Child(portrait.Node, "Timer").AddComponent<Image>();
        portrait.Trump = Child(portrait.Node, "Trump").AddComponent<Vuzizo.Table.Bidding.UITrumpChoice>();
        seat.Portrait = portrait;
        if (seat is UIContestantPlayer contestant)
        {
            var social = Child(root, "Social").AddComponent<UIAvatarSocial>();
            social.Group = social.Node.AddComponent<CanvasGroup>();
            contestant.Social = social;
        }

        // Comes last, so that the parts are in place by the time the seat joins the bed and begins
        // to run.
        _bed.Place(root);
        return seat;
    }
}
