/*
 * Times a frame of the interface by stepping one UiWorld, which Setup fills with table scenes and
 * both benchmarks then share. AddTable lays out each table through Place and Label and adds its
 * card images to one list, which MovingFrame walks to change their rotations before its step;
 * StillFrame steps the same world untouched. Setup has to run first, since the world is null until
 * then.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Engine.Logging;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Widgets;

namespace Vuzizo.Benchmarks.Interface;

/// <summary>
/// The headless part of an interface frame for table-like scenes: each table has 40 cards, 30 labels and 4 masked
/// panels (75 nodes with its own), through components, layout and the draw list (no pixels); 13 tables make about
/// 1,000 nodes. A moving frame turns every card; a still frame shows what is left when nothing moves.
/// </summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByParams)]
public class UiFrameBenchmarks
{
    private readonly List<Image> _cards = new();
    private UiWorld _world = null!;
    private float _angle;

    [Params(1, 13)]
    public int Tables { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        EngineConsole.Use(new ConsoleLog(TextWriter.Null, TextWriter.Null, Engine.Threading.MainThread.OfCurrentThread()));
        _world = new UiWorld(new Vector2(1280, 720), new Vector2(1280, 720));
        var cards = BuiltInSprites.Create().GetAtlas("Card")!;
        // Take accepts an atlas with fewer than 40 names, but AddTable indexes names 0 to 39 and
        // would throw on it.
        var names = cards.Names.Take(40).ToList();
        for (var t = 0; t < Tables; t++)
        {
            AddTable(Place(_world.Root, $"Table{t}", t * 3, t * 2, 1280, 720), cards, names);
        }

        // This step keeps the first layout of the new nodes out of the measured frames.
        _world.Step();
    }

    [Benchmark(Baseline = true)]
    public int MovingFrame()
    {
        // The angle grows across calls and is never reset, so a card's rotation differs from the
        // one it had in the previous frame.
        _angle += 0.5f;
        for (var i = 0; i < _cards.Count; i++)
        {
            _cards[i].Transform.Rotation = _angle + i;
        }

        return _world.Step().Vertices.Count;
    }

    [Benchmark]
    public int StillFrame() => _world.Step().Vertices.Count;

    private void AddTable(Node table, SpriteAtlas cards, List<string> names)
    {
        for (var p = 0; p < 4; p++)
        {
            // The remainder picks the column and the quotient the row: panel 3 starts at 960, 550
            // and ends at 1260, 700, inside the 1280 by 720 table.
            var panel = Place(table, $"Panel{p}", 20 + p % 2 * 940, 20 + p / 2 * 530, 300, 150);
            panel.AddComponent<Image>();
            panel.AddComponent<Mask>();
            for (var i = 0; i < 4; i++)
            {
                Label(panel, 16, 10 + i * 34, $"Ligne {i} : 1 250 €");
            }
        }

        for (var i = 0; i < 40; i++)
        {
            var card = Place(table, names[i], 300 + i % 10 * 70, 200 + i / 10 * 90, 112, 160).AddComponent<Image>();
            card.Sprite = cards.GetSprite(names[i]);
            card.RaycastTarget = false;
            _cards.Add(card);
        }

        for (var i = 0; i < 14; i++)
        {
            Label(table, 380 + i % 7 * 120, 600 + i / 7 * 40, $"Éloïse {i}");
        }
    }

    private static Node Place(Node parent, string name, float x, float y, float w, float h)
    {
        var n = new Node(name);
        n.SetParent(parent, keepWorld: false);
        // Callers give the top left corner with y growing downwards; the position set is that of
        // the centre, from the parent's top left. A panel at 20, 20 of 300 by 150 gets 170, -95.
        n.Transform.AnchorMin = n.Transform.AnchorMax = new Vector2(0, 1);
        n.Transform.SizeDelta = new Vector2(w, h);
        n.Transform.AnchoredPosition = new Vector2(x + w / 2, -(y + h / 2));
        return n;
    }

    private static void Label(Node parent, float x, float y, string text)
    {
        var label = Place(parent, "Label", x, y, 260, 30).AddComponent<Label>();
        label.FontSize = 22;
        label.RichText = false;
        label.Text = text;
    }
}
