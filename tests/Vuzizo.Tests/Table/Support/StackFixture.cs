using System.Numerics;
using Engine.UI.Scene;
using Vuzizo.Game.Setup;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Decks;
using Vuzizo.Rules.Players;
using Vuzizo.Table.Cards;
using Vuzizo.Table.Melds;
using Vuzizo.Table.Stacks;

namespace Vuzizo.Tests.Table.Support;

/// <summary>
/// The stacks of a small table in a <see cref="TableBed"/>: the deck in the middle, four hands (seat 0 the local one,
/// with its meld button and a trick area of 400 × 300 in the middle), four win stacks, a meld display for seat 1 and the
/// trick area, in the container's order deck, hands, trick, win stacks, meld display.
/// </summary>
internal sealed class StackFixture
{
    public StackFixture(TableBed bed)
    {
        Bed = bed;
        var table = new Node("Table");
        table.Transform.Stretch();
        Container = table.AddComponent<UIStackContainer>();
        Container.CardTemplate = CardTemplate.Create();

        var glows = Child(table, "Glows", Vector2.Zero);
        Deck = Child(table, "Deck", Vector2.Zero).AddComponent<UIDeck>();
        Deck.GlowLayer = glows;
        Deck.ProposedTrumpLocation = Child(table, "ProposedTrump", new Vector2(150, 0)).Transform;
        Container.Deck = Deck;

        TrickArea = Child(table, "TrickArea", Vector2.Zero);
        TrickArea.Transform.SizeDelta = new Vector2(400, 300);
        var meldNode = Child(table, "MeldButton", new Vector2(300, -200));
        MeldButton = meldNode.AddComponent<UIMeldButton>();
        meldNode.SetActive(false);

        Vector2[] seats = [new(0, -1700), new(-1700, 0), new(0, 1700), new(1700, 0)];
        for (var i = 0; i < 4; i++)
        {
            var node = Child(table, $"Hand{i}", seats[i]);
            node.Transform.Rotation = -90f * i;
            UIPlayerHand hand = i == 0 ? node.AddComponent<UILocalPlayerHand>() : node.AddComponent<UIPlayerHand>();
            hand.Offset = 1400;
            hand.Angle = 4;
            Hands[i] = hand;
            WinStacks[i] = Child(table, $"Won{i}", seats[i] / 4).AddComponent<UIWinStack>();
        }

        Local.TrickArea = TrickArea.Transform;
        Local.MeldButton = MeldButton;
        Local.MeldOffset = 1440;
        Local.LoweredPositionVuzizo = seats[0] + new Vector2(0, -100);
        Local.LoweredPositionCoinche = seats[0] + new Vector2(0, -150);
        MeldDisplay = Child(table, "MeldDisplay1", new Vector2(-300, 0)).AddComponent<UIHand>();
        MeldDisplay.Offset = 0;
        Hands[1].ShowMeldStack = MeldDisplay;

        var flying = Child(table, "Flying", Vector2.Zero);
        Trick = TrickArea.AddComponent<UITrick>();
        Trick.CardPlayLayer = flying;
        for (var i = 0; i < 4; i++)
        {
            var place = Child(TrickArea, $"Place{i}", FanlessPlace(i));
            Trick.CardPositions[i] = place.Transform;
            Trick.PlayerPositions[i] = WinStacks[i];
            Trick.PlayerStacks[i] = Hands[i];
        }

        Container.Stacks.Add(Deck);
        Container.Stacks.AddRange(Hands);
        Container.Stacks.Add(Trick);
        Container.Stacks.AddRange(WinStacks);
        Container.Stacks.Add(MeldDisplay);
        bed.Place(table);
        Local.GameInformation = new GameInformation { Variant = Rules.Settings.GameVariantId.Coinche };
        Table = table;
        for (var i = 0; i < 4; i++)
        {
            Players[i] = new Player(i, isRobot: i != 0);
            Hands[i].Hand = Players[i].Hand;
        }

        bed.Host.Frame();
    }

    public TableBed Bed { get; }

    public Node Table { get; }

    public UIStackContainer Container { get; }

    public UIDeck Deck { get; }

    public Node TrickArea { get; }

    public UITrick Trick { get; }

    public UIMeldButton MeldButton { get; }

    public UIPlayerHand[] Hands { get; } = new UIPlayerHand[4];

    public UIWinStack[] WinStacks { get; } = new UIWinStack[4];

    public UIHand MeldDisplay { get; }

    public Player[] Players { get; } = new Player[4];

    public UILocalPlayerHand Local => (UILocalPlayerHand)Hands[0];

    /// <summary>Every card object on the table, wherever it lies.</summary>
    public List<UICard> AllCards => Container.Stacks.SelectMany(s => s.Cards).ToList();

    /// <summary>Sets a fresh deck of the 32 cards in order, and lets their moves end.</summary>
    public Deck SetDeck()
    {
        var deck = new Deck(AllOrdered());
        Deck.Deck = deck;
        Bed.Run(0.5f);
        return deck;
    }

    /// <summary>Deals <paramref name="cards"/> to the seat's model hand (its card objects come from the deck) and lets the moves end.</summary>
    public void Deal(int seat, params Card[] cards)
    {
        foreach (var card in cards)
        {
            Players[seat].Hand.AddCard(card);
        }

        Bed.Run(0.5f);
    }

    public static List<Card> AllOrdered() =>
        Enum.GetValues<CardSuitType>().Where(s => s != CardSuitType.None)
            .SelectMany(s => Enum.GetValues<CardRankType>().Where(r => r != CardRankType.None).Select(r => new Card(s, r)))
            .ToList();

    private static Vector2 FanlessPlace(int seat) => seat switch
    {
        0 => new Vector2(0, -60),
        1 => new Vector2(-110, 0),
        2 => new Vector2(0, 60),
        _ => new Vector2(110, 0),
    };

    private static Node Child(Node parent, string name, Vector2 at)
    {
        var node = new Node(name);
        node.SetParent(parent, keepWorld: false);
        node.Transform.SizeDelta = Vector2.Zero;
        node.Transform.AnchoredPosition = at;
        return node;
    }
}
