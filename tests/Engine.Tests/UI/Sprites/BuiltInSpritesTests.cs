/*
 * Checks the built-in sprite registry as a whole: names resolve under their tags, every listed tag
 * has an atlas, sprites share one page per atlas without overlapping, and the text drawn by
 * recipes has its characters in the font set. The tests share one registry and only read it. A
 * generated table of tag and name pairs feeds the lookup theory.
 */
using Engine.Drawing;
using Engine.UI.Sprites;
using Engine.Device;

namespace Engine.Tests.UI.Sprites;

public class BuiltInSpritesTests
{
    /// <summary>
    /// Static, so the registry is built once for the class although xUnit makes a new instance for
    /// each test case. A test that merged into it would change what the others see.
    /// </summary>
    private static readonly SpriteRegistry Registry = BuiltInSprites.Create();

    /// <summary>
    /// Suits, ranks and trumps come from the arrays of BuiltInSprites, so a value added there
    /// brings new cases by itself. The backs and emojis are listed by hand and need an edit here.
    /// </summary>
    public static TheoryData<string, string> NamesTheTableUses()
    {
        var data = new TheoryData<string, string>();
        foreach (var suit in BuiltInSprites.Suits)
        {
            foreach (var rank in BuiltInSprites.Ranks)
            {
                data.Add("Card", $"Card{suit}{rank}");
            }

            data.Add("Card", $"CardSmall{suit}");
        }

        foreach (var rank in BuiltInSprites.Ranks)
        {
            data.Add("Card", $"CardSmall{rank}");
        }

        foreach (var back in new[] { "CardBack", "CardBackCoinche", "CardBackVuzizo" })
        {
            data.Add("Card", back);
        }

        foreach (var trump in BuiltInSprites.Trumps)
        {
            data.Add("Game", $"Bid{trump}");
        }

        foreach (var emoji in new[] { "Happy", "Party", "Cry", "Tongue", "Cool", "Worried" })
        {
            data.Add("Game", $"Emoji{emoji}");
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(NamesTheTableUses))]
    public void Every_name_the_table_asks_for_is_in_its_atlas(string tag, string name)
    {
        var sprite = Registry.GetSprite(tag, name);

        Assert.NotNull(sprite);
        // The sprite handed out carries a "(Clone)" suffix, so its Name is not the key it was
        // asked for by.
        Assert.Equal(name + "(Clone)", sprite.Name);
    }

    [Fact]
    public void Unknown_names_and_tags_give_none()
    {
        // Three ways to miss: an unknown name under a known tag, a known name under another tag,
        // and an unknown tag.
        Assert.Null(Registry.GetSprite("Card", "CardHeartsJoker"));
        Assert.Null(Registry.GetSprite("Menu", "CardBack"));
        Assert.Null(Registry.GetSprite("Nowhere", "CardBack"));
    }

    [Fact]
    public void Every_atlas_tag_is_registered_and_the_tournament_atlas_mirrors_the_shared_names()
    {
        Assert.Equal(30, BuiltInSprites.AtlasTags.Length);
        Assert.All(BuiltInSprites.AtlasTags, tag => Assert.NotNull(Registry.GetAtlas(tag)));
        Assert.Equal(Registry.GetAtlas("Shared")!.Names.Order(), Registry.GetAtlas("Tournament")!.Names.Order());
    }

    [Fact]
    public void Each_atlas_is_one_texture_page_and_its_sprites_do_not_overlap()
    {
        // Empty atlases are left out because Assert.Single fails on a sequence without elements.
        foreach (var atlas in Registry.Atlases.Where(a => a.SpriteCount > 0))
        {
            var sprites = atlas.Sprites.ToList();
            Assert.Single(sprites.Select(s => s.Texture).Distinct());
            for (var i = 0; i < sprites.Count; i++)
            {
                // Starting at i + 1 compares each pair once and never a sprite with itself.
                for (var j = i + 1; j < sprites.Count; j++)
                {
                    var overlap = sprites[i].Region.Intersect(sprites[j].Region);
                    // Only a shared area counts: two regions that merely touch along an edge have
                    // an overlap of zero width or height and pass.
                    Assert.True(overlap.Width * overlap.Height == 0, $"{sprites[i].Name} overlaps {sprites[j].Name} in {atlas.Tag}");
                }
            }
        }
    }

    [Fact]
    public void Every_character_the_recipes_draw_is_in_the_font_set()
    {
        var texts = Registry.Textures.SelectMany(t => t.Recipe!.Shapes).OfType<GlyphRunShape>().Select(g => g.Text);

        Assert.Empty(texts.SelectMany(FontCodepoints.Missing).Distinct());
    }
}
