using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;
using Vuzizo.Interface.Atlases;
using Vuzizo.Lobby.Art;

namespace Vuzizo.Tests.Lobby.Art;

/// <summary>The built-in avatars in the app's avatar atlas: every name the backend fixture gives a player has its picture.</summary>
public sealed class PlayerAvatarsTests
{
    private readonly Engine.UI.Sprites.SpriteAtlas _avatars = AppAtlases.Get(AvatarSprites.AvatarTag);

    /// <summary>The avatar catalogue of the seed, the seeded player's avatar and backup, and the avatars of the other players it lists.</summary>
    private static List<string> SeededNames()
    {
        var seed = SeededUser.Create();
        var catalogue = (JObject)seed["configuration"]!["avatar"]!;
        List<string?> names =
        [
            .. catalogue.Properties().SelectMany(list => list.Value.Values<string>()),
            .. seed.Descendants().OfType<JProperty>().Where(p => p.Name is "avatarURL" or "avatarUrlBackup").Select(p => (string?)p.Value),
            .. Enumerable.Range(0, 41).Select(n => SeededUser.Player(n, "FRIEND")["profile"]!.Value<string>("avatarURL")),
        ];
        return names.OfType<string>().Distinct().ToList();
    }

    [Fact]
    public void EveryAvatarTheBackendFixtureNames_IsAPictureOfTheAvatarAtlas_EachFaceItsOwn()
    {
        var names = SeededNames();

        Assert.Contains("app_img_avatar_12.png", names);
        Assert.All(names, name => Assert.True(_avatars.GetSprite(SpriteAtlasManager.WithoutExtension(name)) is not null, $"No picture for \"{name}\"."));
        var faces = PlayerAvatars.Names.Select(n => _avatars.GetSprite(SpriteAtlasManager.WithoutExtension(n))!).ToList();
        Assert.Equal(faces.Count, faces.Select(f => (f.Texture, f.Region)).Distinct().Count());
    }

    [Theory]
    [InlineData("app_img_avatar_0.png")]
    [InlineData("app_img_avatar_21.png")]
    [InlineData("app_img_avatar_.png")]
    public void ANameOutsideTheBuiltInSet_HasNoPicture(string name) =>
        Assert.Null(_avatars.GetSprite(SpriteAtlasManager.WithoutExtension(name)));
}
