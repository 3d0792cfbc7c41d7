/*
 * Tests the pointer's shape at two levels. `HasHoverResult` is called with hand-made hit lists to
 * pin down the rule, and a small scene then checks the same rule through real input, frames and
 * the window's cursor. `Scene` must run first in the scene tests, since it adds the caster and
 * connects it to the window and the input. The pointer works in screen pixels and the nodes in
 * canvas units, so `Centre` converts between them.
 */
using System.Numerics;
using Engine.Device;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Rules.Cards;
using Vuzizo.Table.Cards;
using Vuzizo.Table.Pointer;
using Vuzizo.Tests.Support;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.Table.Pointer;

/// <summary>The pointer's shape: the hand over what takes a click now, the arrow over everything else.</summary>
public sealed class MouseRayCasterTests
{
    private readonly TableBed _bed = new();

    /// <summary>
    /// Each hit gives its depth, its tag, whether it is a button and whether it takes a click. With
    /// the shade at depth 2, a live button at 3 or at 2 counts, while one at 1 does not. A
    /// switched-off button in front does not count, nor does it let a live one behind the shade
    /// through.
    /// </summary>
    public static TheoryData<string, PointerHit[], bool> Hovers => new()
    {
        { "nothing", [], false },
        { "an interactable button", [new(0, null, true, true)], true },
        { "a button switched off", [new(0, null, true, false)], false },
        { "another click target", [new(0, null, false, true)], true },
        { "a shade alone", [new(0, MouseRayCaster.ShadeTag, false, false)], false },
        { "a button in front of the shade", [new(3, null, true, true), new(2, MouseRayCaster.ShadeTag, false, false)], true },
        { "a button behind the shade", [new(2, MouseRayCaster.ShadeTag, false, false), new(1, null, true, true)], false },
        { "a button at the shade's depth", [new(2, MouseRayCaster.ShadeTag, false, false), new(2, null, true, true)], true },
        { "an off button in front, a live one behind the shade", [new(3, null, true, false), new(2, MouseRayCaster.ShadeTag, false, false), new(1, null, true, true)], false },
    };

    [Theory]
    [MemberData(nameof(Hovers))]
    public void HasHoverResult_CountsWhatTakesAClick_InFrontOfTheFirstShade(string what, PointerHit[] hits, bool hover)
    {
        // The row's description is passed as the message, so a failure names the case.
        Assert.True(hover == MouseRayCaster.HasHoverResult(hits), what);
    }

    /// <summary>
    /// The names are keys into the dictionary that `Scene` returns, except "empty table", which has
    /// no node.
    /// </summary>
    public static TheoryData<string, PointerCursor> Elements => new()
    {
        { "button", PointerCursor.Hand },
        { "button label", PointerCursor.Hand },
        { "off button", PointerCursor.Arrow },
        { "button in a closed group", PointerCursor.Arrow },
        { "picture", PointerCursor.Arrow },
        { "shade", PointerCursor.Arrow },
        { "playable card", PointerCursor.Hand },
        { "unplayable card", PointerCursor.Arrow },
        { "empty table", PointerCursor.Arrow },
    };

    [Theory]
    [MemberData(nameof(Elements))]
    public void ThePointerOverAnElement_ShowsTheHandOnlyWhereAClickIsTaken(string element, PointerCursor cursor)
    {
        var scene = Scene();
        // From the hand, so that an arrow is an answer and not the window's first shape.
        _bed.Pointer(Centre(scene["button"]));
        _bed.Host.Frames(2);
        Assert.Equal(PointerCursor.Hand, _bed.Host.Window.Cursor);

        // Nothing is placed near this corner, so it stands for the bare table.
        _bed.Pointer(element == "empty table" ? new Vector2(1270, 10) : Centre(scene[element]));
        _bed.Host.Frames(2);

        Assert.Equal(cursor, _bed.Host.Window.Cursor);
    }

    [Fact]
    public void AButtonSwitchedOffUnderAStillPointer_TurnsTheHandBackToTheArrow()
    {
        var scene = Scene();
        _bed.Pointer(Centre(scene["button"]));
        _bed.Host.Frames(2);
        Assert.Equal(PointerCursor.Hand, _bed.Host.Window.Cursor);

        // The pointer is not moved afterwards, so the shape has to be worked out again without any
        // pointer movement.
        scene["button"].GetComponent<Button>()!.Interactable = false;
        _bed.Host.Frames(2);

        Assert.Equal(PointerCursor.Arrow, _bed.Host.Window.Cursor);
    }

    [Fact]
    public void ASetterGivenNothing_KeepsWhatItHad_AndSaysSo()
    {
        var caster = _bed.World.Root.AddComponent<MouseRayCaster>();
        caster.Raycaster = _bed.World.Input;
        caster.EventSystem = _bed.World.Input;

        // Null is refused: the setter leaves the earlier value in place and writes a message,
        // which the assertions below look for.
        caster.Raycaster = null;
        caster.EventSystem = null;

        Assert.Same(_bed.World.Input, caster.Raycaster);
        Assert.Same(_bed.World.Input, caster.EventSystem);
        var lines = _bed.Host.Messages.Select(m => m.Text).ToList();
        Assert.Contains("No raycaster component found", lines);
        Assert.Contains("No event system found", lines);
    }

    /// <summary>
    /// Lays out one element for each case, far enough apart that a pointer at one centre meets only
    /// what is stacked there. Returns the nodes by name.
    /// </summary>
    private Dictionary<string, Node> Scene()
    {
        var caster = _bed.World.Root.AddComponent<MouseRayCaster>();
        (caster.Window, caster.Raycaster, caster.EventSystem) = (_bed.Host.Window, _bed.World.Input, _bed.World.Input);
        var nodes = new Dictionary<string, Node>();
        // Adds an image so that the pointer can hit the node, and files it under its name. Names
        // must be unique, as a second use would replace the first entry.
        Node Place(string name, Node parent, float x, float y)
        {
            var node = Nodes.Child(parent, name);
            node.AddComponent<Image>();
            node.Transform.SizeDelta = new Vector2(100, 60);
            node.Transform.AnchoredPosition = new Vector2(x, y);
            nodes[name] = node;
            return node;
        }

        Place("button", _bed.World.Root, -500, 200).AddComponent<Button>();
        // The label lies on top of its button and takes the hit itself, so the hand must come from
        // the button above it in the tree.
        var label = Place("button label", nodes["button"], 0, 0);
        label.Transform.SizeDelta = new Vector2(60, 20);
        Place("off button", _bed.World.Root, -350, 200).AddComponent<Button>().Interactable = false;
        var group = Place("group", _bed.World.Root, -200, 200);
        // The button inside keeps its own switch on; it is the closed group around it that stops
        // it from taking a click.
        group.AddComponent<CanvasGroup>().Interactable = false;
        Place("button in a closed group", group, 0, 0).AddComponent<Button>();
        Place("picture", _bed.World.Root, -50, 200);
        // A live button under the shade: the shade is on top and takes the click.
        Place("under the shade", _bed.World.Root, 100, 200).AddComponent<Button>();
        // Placed after the live button and at the same spot, so it is drawn above it and is hit
        // first.
        Place("shade", _bed.World.Root, 100, 200).Tag = MouseRayCaster.ShadeTag;
        nodes["playable card"] = Card(playable: true, -300, -100);
        nodes["unplayable card"] = Card(playable: false, 0, -100);
        // Gives the new nodes time to be laid out before a test asks for their screen positions.
        _bed.Host.Frames(2);
        return nodes;
    }

    /// <summary>
    /// Creates a real card through the container's factory. Both kinds are visible and
    /// interactable, so `IsPlayable` is the only difference that can decide between hand and arrow.
    /// </summary>
    private Node Card(bool playable, float x, float y)
    {
        var card = _bed.Container.Resolve<CardFactory>().Create(CardTemplate.Create());
        card.Node.SetParent(_bed.World.Root, keepWorld: false);
        card.Transform.AnchoredPosition = new Vector2(x, y);
        card.Card = new Card(CardSuitType.Hearts, CardRankType.Ace);
        card.IsVisible = true;
        card.IsInteractable = true;
        card.IsPlayable = playable;
        return card.Node;
    }

    private Vector2 Centre(Node node) => ScreenRects.Of(_bed.World, node.Transform).Center;
}
