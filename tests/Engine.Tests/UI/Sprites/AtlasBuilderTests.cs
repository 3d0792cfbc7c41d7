using Engine.Drawing;
using Engine.Geometry;
using Engine.UI.Sprites;

namespace Engine.Tests.UI.Sprites;

/// <summary>
/// A sprite put on a page of its own is still the atlas's, found by its name, and draws the same picture in its cell;
/// the shared page neither holds its shapes nor grows for it, so that showing it large makes only its own page larger.
/// </summary>
public sealed class AtlasBuilderTests
{
    [Fact]
    public void ASpriteOnItsOwnPage_IsTheAtlassButLeavesTheSharedPageAsItWas()
    {
        var together = new AtlasBuilder("Style", 10, 10, columns: 4)
            .Add("Panel", s => s.RoundedRect(0, 0, 10, 10, 2, Color.White))
            .Add("White", s => s.RoundedRect(0, 0, 10, 10, 0, Color.White))
            .Build();
        var apart = new AtlasBuilder("Style", 10, 10, columns: 4)
            .Add("Panel", s => s.RoundedRect(0, 0, 10, 10, 2, Color.White))
            .AddOnOwnPage("Disc", s => s.Circle(5, 5, 5, Color.White), Padding.All(1))
            .Add("White", s => s.RoundedRect(0, 0, 10, 10, 0, Color.White))
            .Build();

        var panel = apart.GetSprite("Panel")!;
        var disc = apart.GetSprite("Disc")!;
        var shared = together.GetSprite("Panel")!.Texture;
        Assert.Equal(["Disc", "Panel", "White"], apart.Names.Order());
        Assert.NotSame(panel.Texture, disc.Texture);
        Assert.Same(panel.Texture, apart.GetSprite("White")!.Texture);
        Assert.Equal((shared.Width, shared.Height), (panel.Texture.Width, panel.Texture.Height));
        Assert.Equal(shared.Recipe!.Shapes, panel.Texture.Recipe!.Shapes);

        // Its own page is its cell in the gutter every cell has, and its shapes are moved into that cell.
        Assert.Equal((14, 14), (disc.Texture.Width, disc.Texture.Height));
        Assert.Equal(new Rect(2, 2, 10, 10), disc.Region);
        Assert.Equal(Padding.All(1), disc.Border);
        Assert.Equal([new CircleShape(7, 7, 5, Color.White)], disc.Texture.Recipe!.Shapes);
    }

    [Fact]
    public void APageThatWouldBeAPowerOfTwoHigh_GrowsPastItsCells_AndItsSpritesStayWhereTheyWere()
    {
        // Ten cells of 18 × 28 in their gutters: 220 × 32.
        var builder = new AtlasBuilder("Digits", 18, 28, columns: 10);
        for (var digit = 0; digit < 10; digit++)
        {
            builder.Add("digit-" + digit, s => s.RoundedRect(0, 0, 18, 28, 0, Color.White));
        }

        var atlas = builder.Build();

        var last = atlas.GetSprite("digit-9")!;
        Assert.Equal((220, 33), (last.Texture.Width, last.Texture.Height));
        Assert.Equal(new Rect(200, 2, 18, 28), last.Region);
        Assert.Equal([new RoundedRectShape(new Rect(200, 2, 18, 28), 0, Color.White)], last.Texture.Recipe!.Shapes.Skip(9));
    }
}
