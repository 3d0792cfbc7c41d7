/*
 * Checks that merging an atlas registers it under a new tag, and under a known tag adds only the
 * names still missing.
 */
using Engine.Geometry;
using Engine.UI.Sprites;

namespace Engine.Tests.UI.Sprites;

public sealed class SpriteRegistryTests
{
    private static SpriteAtlas Drawn(string tag, params string[] names)
    {
        var b = new AtlasBuilder(tag, 8, 8, columns: 4);
        foreach (var name in names)
        {
            b.Add(name, s => s.RoundedRect(0, 0, 8, 8, 0, Color.White));
        }

        return b.Build();
    }

    [Fact]
    public void Merge_RegistersANewTag_AndAddsToAKnownOneOnlyThePicturesItLacks_Once()
    {
        var registry = new SpriteRegistry();
        var first = Drawn("Item", "frame", "cup");
        registry.Merge(first);
        var held = registry.GetAtlas("Item")!.GetSprite("cup")!;

        registry.Merge(Drawn("Item", "cup", "letter"));
        // A separately built atlas with the same names: the repeat must add nothing, so "letter"
        // appears once in the list below.
        registry.Merge(Drawn("Item", "cup", "letter"));

        var item = registry.GetAtlas("Item")!;
        Assert.Same(first, item);
        Assert.Equal(["cup", "frame", "letter"], item.Sprites.Select(s => s.Name).Order());
        // The page and region noted before the later merges still stand, so the "cup" of a later
        // atlas did not replace the first.
        Assert.Equal((held.Texture, held.Region), (item.GetSprite("cup")!.Texture, item.GetSprite("cup")!.Region));
    }
}
