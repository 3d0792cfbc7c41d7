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
            .Where(p => p.Name is "highResUrl" or "medResUrl" && p.Parent?["category"]?.Value<string>() == "avatarFrame")
            .Select(p => p.Value.Value<string>()!)
            .Distinct()
            .ToList();

    [Fact]
    public void EveryFramePictureTheBackendFixtureNames_AndEveryDefaultFrame_IsAPictureOfTheItemAtlas()
    {
        var names = SeededFramePictures();

        Assert.Contains("af_gold_mr.png", names);
        Assert.Contains("af_gold_hr.png", names);
        Assert.All(names.Concat([AvatarUIElement.AvatarFrameBrownMedUrl, AvatarUIElement.AvatarFrameGreenBigUrl]),
            name => Assert.True(_items.GetSprite(SpriteAtlasManager.WithoutExtension(name)) is not null, $"No picture for \"{name}\"."));
    }

    [Fact]
    public void TheGoldFrame_IsAPictureOfItsOwn_NotTheDefaultRing()
    {
        var gold = _items.GetSprite("af_gold_mr")!;
        var ring = _items.GetSprite(SpriteAtlasManager.WithoutExtension(AvatarUIElement.AvatarFrameBrownMedUrl))!;

        Assert.NotEqual((ring.Texture, ring.Region), (gold.Texture, gold.Region));
    }
}
