/*
 * Follows the duplicates' reward pictures from the seeded user's JSON to the app's atlas, which
 * both tests read through one field. One test looks up each image name of the seed, the other
 * checks that the chest parts do not share a picture.
 */
using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;
using Vuzizo.Collection.Art;
using Vuzizo.Interface.Atlases;
using Vuzizo.Tests.Lobby.Art;

namespace Vuzizo.Tests.Collection.Art;

/// <summary>The duplicates' reward chests the collections' styles name are pictures the app draws, one look per reward kind.</summary>
public sealed class DuplicateRewardSpritesTests
{
    private readonly Engine.UI.Sprites.SpriteAtlas _atlas = AppAtlases.Get(DuplicateRewardSprites.Tag);

    [Fact]
    public void EveryChestPictureTheSeedNames_IsDrawnInTheDuplicatesAtlas()
    {
        var types = SeededUser.Create().SelectTokens("$..duplicateRewards.types[*]").OfType<JObject>().ToList();
        var names = types.SelectMany(t => new[] { t.Value<string>("image1")!, t.Value<string>("image2")! }).ToList();

        // Besides fixing the kinds and their order, this keeps the next check from passing on an
        // empty list, should the path match nothing.
        Assert.Equal(["chips", "pack"], types.Select(t => t.Value<string>("id")));
        Assert.All(names, name => Assert.True(_atlas.GetSprite(SpriteAtlasManager.WithoutExtension(name)) is not null, $"No picture for \"{name}\"."));
    }

    [Fact]
    public void TheFourParts_AreFourPictures()
    {
        // Sprites are told apart by texture and region, so two names for the same area would
        // collapse in Distinct and give 3.
        var regions = new[] { DuplicateRewardSprites.ChipsLid, DuplicateRewardSprites.ChipsBody, DuplicateRewardSprites.PackLid, DuplicateRewardSprites.PackBody }
            .Select(name => _atlas.GetSprite(name)!)
            .Select(sprite => (sprite.Texture, sprite.Region))
            .Distinct()
            .Count();

        Assert.Equal(4, regions);
    }
}
