/*
 * Checks that the item atlas the app composes can draw the avatar frames named by the seeded user
 * and by the defaults. SeededFramePictures searches the whole seed for picture names, and the
 * tests look them up without their extension. A second test compares texture and region, so that a
 * catalogue frame that merely repeats another picture fails.
 */
using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;
using Vuzizo.Lobby.Art;

namespace Vuzizo.Tests.Lobby.Art;

/// <summary>The avatar frames in the app's item atlas: every frame picture the backend fixture names, and the defaults, can be drawn.</summary>
public sealed class AvatarFramesTests
{
    private readonly Engine.UI.Sprites.SpriteAtlas _items = AppAtlases.Get(AvatarSprites.ItemTag);

    /// <summary>The big and medium pictures of every frame the seed names, wherever it names one.</summary>
    private static List<string> SeededFramePictures() =>
        SeededUser.Create().Descendants().OfType<JProperty>()
            .Where(p => p.Name is "highResUrl" or "medResUrl" && p.Parent?["category"]?.Value<string>() is "avatarFrame" or "avatar_frame")
            .Select(p => p.Value.Value<string>()!)
            .Distinct()
            .ToList();

    [Fact]
    public void EveryFramePictureTheBackendFixtureNames_AndEveryDefaultFrame_IsAPictureOfTheItemAtlas()
    {
        var names = SeededFramePictures();

        // These three names prove that the search found the seed's frames; without them an empty
        // result would leave just the two defaults to check.
        Assert.Contains("af_gold_mr.png", names);
        Assert.Contains("af_gold_hr.png", names);
        Assert.Contains("af_silver_mr.png", names);
        Assert.All(names.Concat([AvatarUIElement.AvatarFrameBrownMedUrl, AvatarUIElement.AvatarFrameGreenBigUrl]),
            name => Assert.True(_items.GetSprite(SpriteAtlasManager.WithoutExtension(name)) is not null, $"No picture for \"{name}\"."));
    }

    [Theory]
    [InlineData("af_gold_mr")]
    [InlineData("af_silver_mr")]
    public void ACatalogueFrame_IsAPictureOfItsOwn_NotTheDefaultRing(string frame)
    {
        var own = _items.GetSprite(frame)!;
        var ring = _items.GetSprite(SpriteAtlasManager.WithoutExtension(AvatarUIElement.AvatarFrameBrownMedUrl))!;
        var gold = _items.GetSprite("af_gold_mr")!;

        Assert.NotEqual((ring.Texture, ring.Region), (own.Texture, own.Region));
        // The gold row passes on the first condition, since it would otherwise be compared with
        // itself; the silver row must differ in texture or region.
        Assert.True(frame == "af_gold_mr" || (gold.Texture, gold.Region) != (own.Texture, own.Region), "The silver frame is drawn apart from the gold one.");
    }
}
