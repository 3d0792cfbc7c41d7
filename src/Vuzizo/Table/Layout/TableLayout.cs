using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Vuzizo.Interface.Style;
using Vuzizo.Table.Cards;
using Vuzizo.Table.Seats;
using Vuzizo.Table.Stacks;

namespace Vuzizo.Table.Layout;

/// <summary>
/// Builds the table's parts in the table's look: the green felt, the local hand fanned along the bottom edge with the
/// player's portrait at its left, the partner's hand along the top and the opponents' along the sides (backs, smaller),
/// the deck and the trick area in the middle, the win stacks by the portraits, the meld displays in front of each seat,
/// and the table's panels. Everything is anchored to the edges or the centre of the safe area, so the layout follows
/// the window's size. The table view takes the parts it needs from the returned <see cref="TableParts"/>.
/// </summary>
public static class TableLayout
{
    public const string TemplateId = "Table/Parts";

    /// <summary>The fan's radius and step of the local hand: cards overlap enough to show their corners.</summary>
    public const float LocalRadius = 1400f;

    public const float LocalStep = 3f;

    /// <summary>Where the middle card of the local hand stands above the bottom edge (its centre); the fan keeps its edge cards on screen.</summary>
    public const float LocalHandHeight = 116f;

    /// <summary>The other seats' hands are drawn smaller.</summary>
    public const float OtherHandScale = 0.55f;

    /// <summary>How far the other seats' cards reach into the table from its edge.</summary>
    public const float OtherHandReach = 70f;

    /// <summary>
    /// How far the local hand goes down while its player bids: enough for the local bubble between it and the bidding
    /// panel, little enough that more than half of each card stays in sight.
    /// </summary>
    public const float LoweredVuzizo = 105f;

    public const float LoweredCoinche = 105f;

    /// <summary>The rectangle in the middle where a dropped card is played.</summary>
    public static readonly Vector2 TrickAreaSize = new(560, 300);

    /// <summary>The places of the four seats' played cards around the middle, and their slight turns.</summary>
    public static readonly Vector2[] TrickPlaces = [new(0, -62), new(-118, 4), new(0, 78), new(118, 4)];

    public static readonly float[] TrickTurns = [0f, 9f, -3f, -9f];

    /// <summary>A template of the whole table, for building it through the container; its root's <see cref="TableRoot"/> holds the parts.</summary>
    public static ViewTemplate Create() => new(TemplateId, () =>
    {
        var root = new Node("Table");
        Build(root);
        return root;
    });

    /// <summary>Builds the table's parts under <paramref name="root"/>, which becomes the table's root (fitted to the safe area).</summary>
    public static TableParts Build(Node root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var tableRoot = root.AddComponent<TableRoot>();
        var background = Ui.Stretched(root, "Felt");
        Ui.Fill(background, Palette.Felt);
        var well = Ui.Box(background, "Well", new Vector2(840, 440), new Vector2(0.5f), new Vector2(0, 10));
        Ui.Fill(well, Palette.FeltLight.WithAlpha(0.45f), StyleSprites.Panel);

        var container = root.AddComponent<UIStackContainer>();
        container.CardTemplate = CardTemplate.Create();
        var glows = Ui.Stretched(root, "Glows");

        var trickArea = Ui.Box(root, "TrickArea", TrickAreaSize, new Vector2(0.5f), new Vector2(0, 10));
        var deckNode = Ui.Box(root, "Deck", CardTemplate.Size, new Vector2(0.5f), new Vector2(0, 10));
        var deck = deckNode.AddComponent<UIDeck>();
        deck.GlowLayer = glows;
        deck.ProposedTrumpLocation = Ui.Box(root, "ProposedTrump", CardTemplate.Size, new Vector2(0.5f), new Vector2(150, 10)).Transform;
        deck.ProposedTrumpLocation.Rotation = -6f;
        container.Deck = deck;

        var winStacks = new UIWinStack[4];
        var seats = new UIPlayer[4];
        var seatNodes = new Node[4];
        for (var seat = 0; seat < 4; seat++)
        {
            seatNodes[seat] = SeatPlace(root, seat);
            winStacks[seat] = Ui.Box(seatNodes[seat], "Won", Vector2.Zero, new Vector2(0.5f)).AddComponent<UIWinStack>();
        }

        var meldDisplays = new UIHand[4];
        for (var seat = 0; seat < 4; seat++)
        {
            meldDisplays[seat] = MeldDisplay(root, seat);
        }

        var hands = new UIPlayerHand[4];
        for (var seat = 0; seat < 4; seat++)
        {
            hands[seat] = Hand(root, seat);
            hands[seat].ShowMeldStack = meldDisplays[seat];
        }

        var trick = trickArea.AddComponent<UITrick>();
        trick.CardPlayLayer = Ui.Stretched(root, "Flying");
        for (var seat = 0; seat < 4; seat++)
        {
            var place = Ui.Box(trickArea, "Place" + seat, CardTemplate.Size, new Vector2(0.5f), TrickPlaces[seat]);
            place.Transform.Rotation = TrickTurns[seat];
            trick.CardPositions[seat] = place.Transform;
            trick.PlayerPositions[seat] = winStacks[seat];
            trick.PlayerStacks[seat] = hands[seat];
        }

        for (var seat = 0; seat < 4; seat++)
        {
            var player = SeatLayout.Build(seatNodes[seat], seat);
            player.Hand = hands[seat];
            player.WinStack = winStacks[seat];
            seats[seat] = player;
            seatNodes[seat].SetAsLastSibling();
        }

        var meldButton = TablePanelsLayout.MeldButton(root);
        var local = (UILocalPlayerHand)hands[0];
        local.TrickArea = trickArea.Transform;
        local.MeldButton = meldButton;
        meldButton.Node.GetComponent<Engine.UI.Widgets.Button>()!.OnClick.AddListener(local.OnShowMeldClicked);

        container.Stacks.Add(deck);
        container.Stacks.AddRange(hands);
        container.Stacks.Add(trick);
        container.Stacks.AddRange(winStacks);
        container.Stacks.AddRange(meldDisplays);

        var parts = new TableParts
        {
            Root = root,
            Background = background,
            Container = container,
            Deck = deck,
            Trick = trick,
            TrickArea = trickArea.Transform,
            LastTrick = TablePanelsLayout.LastTrick(root),
            RoundScore = TablePanelsLayout.RoundScore(root),
            MeldResult = TablePanelsLayout.MeldResult(root),
            EndScores = TablePanelsLayout.EndScores(root),
            MeldButton = meldButton,
            Seats = seats,
            Hands = hands,
            WinStacks = winStacks,
            MeldDisplays = meldDisplays,
        };

        // The end-of-round sheet lies under the deck: the next round's cards gather in the middle while its lines
        // fade, and come to lie over them rather than under them.
        parts.EndScores.Node.SiblingIndex = deckNode.SiblingIndex;

        // Flying cards pass above the hands and the panels.
        trick.CardPlayLayer.SetAsLastSibling();
        tableRoot.Parts = parts;
        return parts;
    }

    /// <summary>The anchor of a seat's edge of the table: the bottom, the left, the top, the right.</summary>
    public static Vector2 EdgeAnchor(int seat) => seat switch
    {
        0 => new Vector2(0.5f, 0),
        1 => new Vector2(0, 0.5f),
        2 => new Vector2(0.5f, 1),
        3 => new Vector2(1, 0.5f),
        _ => throw new ArgumentOutOfRangeException(nameof(seat), seat, "Seats are numbered 0 to 3."),
    };

    /// <summary>The direction from a seat's edge into the table.</summary>
    public static Vector2 Inward(int seat) => seat switch
    {
        0 => Vector2.UnitY,
        1 => Vector2.UnitX,
        2 => -Vector2.UnitY,
        _ => -Vector2.UnitX,
    };

    private static UIPlayerHand Hand(Node root, int seat)
    {
        var anchor = EdgeAnchor(seat);
        var node = new Node("Hand" + seat);
        node.SetParent(root, keepWorld: false);
        var t = node.Transform;
        t.AnchorMin = t.AnchorMax = anchor;
        t.SizeDelta = Vector2.Zero;

        // The hand's pivot lies beyond its edge, so that the fan's cards stand just inside the table; the hand's up
        // axis points into the table.
        t.Rotation = -90f * seat;
        UIPlayerHand hand;
        if (seat == 0)
        {
            var local = node.AddComponent<UILocalPlayerHand>();
            local.Offset = LocalRadius;
            local.Angle = LocalStep;
            local.MeldOffset = LocalRadius + 40f;
            t.AnchoredPosition = new Vector2(0, LocalHandHeight - LocalRadius);
            local.LoweredPositionVuzizo = t.AnchoredPosition - new Vector2(0, LoweredVuzizo);
            local.LoweredPositionCoinche = t.AnchoredPosition - new Vector2(0, LoweredCoinche);
            hand = local;
        }
        else
        {
            hand = node.AddComponent<UIPlayerHand>();
            hand.Offset = LocalRadius;
            hand.Angle = LocalStep;
            t.Scale = new Vector2(OtherHandScale);
            t.AnchoredPosition = Inward(seat) * (OtherHandReach - LocalRadius * OtherHandScale);
        }

        return hand;
    }

    private static Node SeatPlace(Node root, int seat)
    {
        // Each portrait sits beside its hand: left of the local one, inside the side ones, left of the partner's, clear
        // of the corner panels and of the middle.
        var offset = seat switch
        {
            0 => new Vector2(-400, 96),
            1 => new Vector2(190, 0),
            2 => new Vector2(-250, -80),
            _ => new Vector2(-190, 0),
        };
        return Ui.Box(root, "Seat" + seat, Vector2.Zero, EdgeAnchor(seat), offset);
    }

    private static UIHand MeldDisplay(Node root, int seat)
    {
        var node = new Node("Meld" + seat);
        node.SetParent(root, keepWorld: false);
        var t = node.Transform;
        t.AnchorMin = t.AnchorMax = new Vector2(0.5f);
        t.SizeDelta = Vector2.Zero;
        t.Scale = new Vector2(0.7f);
        t.Rotation = -90f * seat;
        var display = node.AddComponent<UIHand>();
        display.Offset = 900f;
        display.Angle = 5f;
        var front = seat switch
        {
            0 => new Vector2(0, -120),
            1 => new Vector2(-300, 10),
            2 => new Vector2(0, 170),
            _ => new Vector2(300, 10),
        };

        // The fan's cards stand at the front point: the pivot lies behind it, away from the middle.
        t.AnchoredPosition = front - Inward(seat) * (display.Offset * 0.7f);
        return display;
    }
}
