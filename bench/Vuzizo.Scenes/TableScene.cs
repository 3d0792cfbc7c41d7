using System.Numerics;
using Engine.Geometry;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Widgets;
using static Vuzizo.Scenes.UiBuilder;

namespace Vuzizo.Scenes;

/// <summary>
/// A table-like scene for measuring the toolkit: 40 cards with rotation (four hands, a trick and a deck),
/// 30 labels and 4 panels that mask their content. The cards sway every frame, so layout and the draw list
/// are rebuilt each frame as in a game. <see cref="DirectTableScene"/> draws the same with plain calls.
/// </summary>
internal static class TableScene
{
    public const int CardCount = 40;
    public const int LabelCount = 30;
    public const int PanelCount = 4;

    private static readonly Color Ink = Color.FromBytes(20, 20, 24);

    /// <summary>One card: where its centre sits (reference units from the top-left), its size, base rotation and sprite.</summary>
    public sealed record CardSpot(float X, float Y, float W, float H, float Rotation, string Sprite);

    /// <summary>One label: its rectangle from the top-left, text, size and whether it sits in a panel (0..3) or on the table (-1).</summary>
    public sealed record LabelSpot(int Panel, float X, float Y, float W, float H, string Text, float Size);

    public static readonly Rect[] Panels =
    [
        new(20, 20, 300, 150),
        new(960, 20, 300, 150),
        new(20, 550, 300, 150),
        new(960, 550, 300, 150),
    ];

    public static IReadOnlyList<CardSpot> Cards { get; } = BuildCards();

    public static IReadOnlyList<LabelSpot> Labels { get; } = BuildLabels();

    /// <summary>The sway of card i at time t, in degrees, added to its base rotation.</summary>
    public static float Sway(int i, double t) => (float)(3 * Math.Sin(t * 2 + i * 0.7));

    public static void Build(UiWorld world, SpriteRegistry sprites)
    {
        var root = world.Root;
        var cards = sprites.GetAtlas("Card")!;
        var shared = sprites.GetAtlas("Shared")!;
        var panelNodes = new Node[PanelCount];
        for (var p = 0; p < PanelCount; p++)
        {
            var r = Panels[p];
            var panel = Image(root, $"Panel{p}", r.X, r.Y, r.Width, r.Height, Color.FromBytes(245, 240, 226), shared.GetSprite("PanelRounded"));
            panel.Type = ImageType.Sliced;
            panel.Node.AddComponent<Mask>();
            panelNodes[p] = panel.Node;
        }

        var images = new List<Image>();
        foreach (var c in Cards)
        {
            images.Add(Image(root, c.Sprite, c.X - c.W / 2, c.Y - c.H / 2, c.W, c.H, Color.White, cards.GetSprite(c.Sprite)));
        }

        foreach (var l in Labels)
        {
            var parent = l.Panel < 0 ? root : panelNodes[l.Panel];
            var (x, y) = l.Panel < 0 ? (l.X, l.Y) : (l.X - Panels[l.Panel].X, l.Y - Panels[l.Panel].Y);
            Label(parent, "Label", x, y, l.W, l.H, l.Text, l.Size, l.Panel < 0 ? Color.White : Ink, TextAnchor.MiddleLeft, rich: false);
        }

        root.AddComponent(new CardSway(images));
    }

    /// <summary>Turns every card by its sway each frame.</summary>
    private sealed class CardSway(List<Image> cards) : Component
    {
        private double _time;

        protected override void Update()
        {
            _time += Node.World!.UnscaledDeltaTime;
            for (var i = 0; i < cards.Count; i++)
            {
                cards[i].Transform.Rotation = Cards[i].Rotation + TableScene.Sway(i, _time);
            }
        }
    }

    private static List<CardSpot> BuildCards()
    {
        var list = new List<CardSpot>();
        string[] suits = BuiltInSprites.Suits;
        string[] ranks = BuiltInSprites.Ranks;
        var n = 0;
        string Face() => $"Card{suits[n / 8 % 4]}{ranks[n++ % 8]}";

        for (var i = 0; i < 8; i++)
        {
            list.Add(new CardSpot(430 + i * 60, 620, 112, 160, 14 - i * 4, Face())); // own hand, fanned
        }

        for (var i = 0; i < 8; i++)
        {
            list.Add(new CardSpot(440 + i * 56, 90, 84, 120, 180, "CardBack")); // partner
        }

        for (var i = 0; i < 8; i++)
        {
            list.Add(new CardSpot(90, 220 + i * 36, 84, 120, 90, "CardBack")); // left
            list.Add(new CardSpot(1190, 220 + i * 36, 84, 120, -90, "CardBack")); // right
        }

        float[][] trick = [[640, 430, 4], [560, 360, 80], [640, 290, 178], [720, 360, -84]];
        foreach (var t in trick)
        {
            list.Add(new CardSpot(t[0], t[1], 98, 140, t[2], Face()));
        }

        for (var i = 0; i < 4; i++)
        {
            list.Add(new CardSpot(880 + i * 2, 300 - i * 2, 84, 120, 0, "CardBackCoinche")); // deck
        }

        return list;
    }

    private static List<LabelSpot> BuildLabels()
    {
        var list = new List<LabelSpot>();
        string[][] panels =
        [
            ["Nous : 102", "Eux : 87", "Manche 4", "Objectif 501"],
            ["Atout : ♥ Cœur", "Contrat : 110", "Preneur : Zoé", "Coinché ×2"],
            ["Noël : Bien joué !", "Éloïse : Merci", "Zoé : À toi", "Gaëtan : Bravo"],
            ["Réglages", "Règles du jeu", "Quitter la table", "Aide"],
        ];
        for (var p = 0; p < PanelCount; p++)
        {
            for (var i = 0; i < 4; i++)
            {
                list.Add(new LabelSpot(p, Panels[p].X + 16, Panels[p].Y + 10 + i * 34, 270, 32, panels[p][i], 22));
            }
        }

        string[] names = ["Vous", "Zoé", "Noël", "Éloïse"];
        float[][] namePos = [[560, 500], [560, 160], [150, 180], [1010, 180]];
        for (var i = 0; i < 4; i++)
        {
            list.Add(new LabelSpot(-1, namePos[i][0], namePos[i][1], 160, 30, names[i], 24));
            list.Add(new LabelSpot(-1, namePos[i][0], namePos[i][1] + 28, 160, 26, $"{1250 * (i + 1)} €", 20));
        }

        string[] table = ["Pli 5 / 8", "Vuzizo !", "À vous de jouer", "Temps : 12 s", "Dix de der", "Dernier pli"];
        for (var i = 0; i < table.Length; i++)
        {
            list.Add(new LabelSpot(-1, 380 + i % 3 * 180, 230 + i / 3 * 300, 170, 28, table[i], 20));
        }

        return list;
    }
}
