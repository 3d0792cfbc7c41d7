/*
 * Checks the geometry helpers on real nodes in a headless UI world: turning a card upright,
 * testing whether one rectangle holds another, expressing bounds in another node's space and
 * keeping a sticky object on its glue. The constructor attaches the world to the engine, Place
 * hangs nodes in it, and the tests read world values back. The sticky object needs a frame to
 * move; the other helpers act at the call.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI.Scene;
using Vuzizo.App.Interface;

namespace Vuzizo.Tests.App.Interface;

public class InterfaceGeometryTests
{
    private readonly HeadlessHost _host = new();
    private readonly UiWorld _world = new(new Vector2(1280, 720), new Vector2(1280, 720));

    public InterfaceGeometryTests() => _world.Attach(_host.Engine);

    /// <summary>
    /// The world angle is brought into -90 to 90 by half turns: 200 - 180 = 20, 300 - 360 = -60,
    /// and 630 - 540 = 90.
    /// </summary>
    [Theory]
    [InlineData(200f, 20f)]
    [InlineData(300f, -60f)]
    [InlineData(100f, -80f)]
    [InlineData(-200f, -20f)]
    [InlineData(45f, 45f)]
    [InlineData(630f, 90f)]
    public void APlayedCard_StandsUpright_InTheWorld(float worldAngle, float upright)
    {
        var table = Place("Table", rotation: 30f);
        // The local angle is the wanted world angle less the table's 30 degrees, so a helper that
        // looked at local rotation alone would fail.
        var card = Place("Card", table, rotation: worldAngle - 30f);

        card.Transform.ToUprightRotation();

        Assert.Equal(upright, card.Transform.WorldRotation, 2);
    }

    [Fact]
    public void AHugeAngle_StillEndsUpright_WithoutFolding()
    {
        // At this size a float cannot register a subtraction of 180, so repeated half-turn steps
        // would never come to an end.
        var card = Place("Card", rotation: 1e30f);

        card.Transform.ToUprightRotation();

        Assert.InRange(card.Transform.WorldRotation, -90f, 90f);
    }

    [Fact]
    public void ARectangle_ContainsAnotherWhoseEdgesTouchItsOwn_ButNotOneReachingOut()
    {
        var outer = Place("Outer", size: new Vector2(200, 100));
        var touching = Place("Touching", outer, size: new Vector2(200, 100));
        // Half its width plus the shift is 50 + 60 = 110, past the outer half width of 100.
        var reaching = Place("Reaching", outer, size: new Vector2(100, 50), at: new Vector2(60, 0));

        Assert.True(RectTransformUtility.Contains(outer.Transform, touching.Transform));
        Assert.False(RectTransformUtility.Contains(outer.Transform, reaching.Transform));
    }

    [Fact]
    public void BoundsInAnotherSpace_AreTheSourcesCornersThere_AndEmptyWithoutASource()
    {
        var viewport = Place("Viewport", size: new Vector2(400, 300), at: new Vector2(100, 50));
        var item = Place("Item", size: new Vector2(40, 20), at: new Vector2(300, 50));

        var bounds = RectTransformUtility.TransformBoundsTo(item.Transform, viewport.Transform);

        // The item's centre lies 300 - 100 = 200 to the right of the viewport's and level with it;
        // taking off half its size gives the corner 180, -10.
        Assert.Equal((180f, -10f, 40f, 20f), (bounds.X, bounds.Y, bounds.Width, bounds.Height));
        Assert.Equal(default, RectTransformUtility.TransformBoundsTo(null, viewport.Transform));
    }

    [Fact]
    public void AStickyObject_TakesItsGluesWorldPlaceAndTurn_AfterEachFrame()
    {
        var glue = Place("Glue", Place("Arm", rotation: 15f), at: new Vector2(30, 40), rotation: 10f);
        var sticky = Place("Sticker", Place("Other", at: new Vector2(-200, 0))).AddComponent<StickyObject>();
        sticky.GlueObject = glue.Transform;

        _host.Frame();

        Assert.Equal(glue.Transform.WorldPosition.X, sticky.Transform.WorldPosition.X, 3);
        Assert.Equal(glue.Transform.WorldPosition.Y, sticky.Transform.WorldPosition.Y, 3);
        Assert.Equal(25f, sticky.Transform.WorldRotation, 3);
    }

    private Node Place(string name, Node? parent = null, Vector2? size = null, Vector2? at = null, float rotation = 0f)
    {
        var node = new Node(name);
        node.SetParent(parent ?? _world.Root, keepWorld: false);
        node.Transform.SizeDelta = size ?? new Vector2(100);
        node.Transform.AnchoredPosition = at ?? Vector2.Zero;
        node.Transform.Rotation = rotation;
        return node;
    }
}
