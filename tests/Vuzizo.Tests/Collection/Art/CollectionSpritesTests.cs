/*
 * Checks the pictures CollectionSprites adds to a SpriteRegistry against the names the large
 * seeded album asks for. Every collection and sticker of the album must have its picture, and a
 * second AddTo on the same registry must leave the sticker atlas at the same size.
 */
using Engine.UI.Sprites;
using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;
using Vuzizo.Collection.Art;

namespace Vuzizo.Tests.Collection.Art;

public class CollectionSpritesTests
{
    [Fact]
    public void Every_picture_the_seeded_album_names_is_drawn_in_the_atlas_it_names()
    {
        var registry = new SpriteRegistry();
        CollectionSprites.AddTo(registry);
        var album = (JObject)SeededUser.Create(SeedSize.Large)["me"]!["collections"]!["currentAlbum"]!;
        var albumAtlas = Property(album, "atlas");
        var missing = new List<string>();

        // The atlas name sits one level above the picture: a collection's image is looked up in
        // the album's atlas, a sticker's in its collection's.
        foreach (var collection in ((JArray)album["collectionList"]!).OfType<JObject>())
        {
            Check(albumAtlas, Property(collection, "image"));
            foreach (var sticker in ((JArray)collection["items"]!).OfType<JObject>())
            {
                Check(Property(collection, "atlas"), Property(sticker, "image"));
            }
        }

        Assert.Empty(missing);

        void Check(string tag, string image)
        {
            // Comparing with true makes an unknown atlas, which gives null, count as a missing
            // picture too. Sprites are named without extension, so "a.png" is looked up as "a".
            if (registry.GetAtlas(tag)?.Contains(Path.GetFileNameWithoutExtension(image)) != true)
            {
                missing.Add(tag + "/" + image);
            }
        }
    }

    [Fact]
    public void Adding_twice_keeps_one_picture_per_name()
    {
        var registry = new SpriteRegistry();
        CollectionSprites.AddTo(registry);
        var count = registry.GetAtlas(CollectionSprites.StickerTag)!.Sprites.Count();

        CollectionSprites.AddTo(registry);

        Assert.Equal(count, registry.GetAtlas(CollectionSprites.StickerTag)!.Sprites.Count());
        // The product pins the count itself, as two equal but wrong counts would pass the check
        // above.
        Assert.Equal(CollectionSprites.Collections * CollectionSprites.StickersPerCollection, count);
    }

    /// <summary>
    /// Single throws when the property is absent or listed twice, so a malformed seed fails here
    /// and not as a missing picture.
    /// </summary>
    private static string Property(JObject owner, string name) =>
        ((JArray)owner["clientProperties"]!).OfType<JObject>().Single(p => (string?)p["name"] == name).Value<string>("value")!;
}
