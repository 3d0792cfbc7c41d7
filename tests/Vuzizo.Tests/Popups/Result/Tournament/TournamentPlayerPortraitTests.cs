using Engine.UI.Scene;
using Vuzizo.Interface.Atlases;
using Vuzizo.Popups.Result;

namespace Vuzizo.Tests.Popups.Result.Tournament;

/// <summary>The anonymous portrait of a tournament result's players: a player's picture from the avatars, in its frame, not an empty disc.</summary>
public sealed class TournamentPlayerPortraitTests
{
    [Fact]
    public void ATournamentPlayersTile_ShowsTheAnonymousPlayersPicture_InTheAvatarsFrame()
    {
        var tile = ResultTemplates.Tile(new Node("Players"), "Right");

        var anonymous = tile.AvatarTournamentImage!.Node;
        var picture = anonymous.GetComponent<AtlasSprite>();
        var frame = anonymous.Children.Select(c => c.GetComponent<AtlasSprite>()).OfType<AtlasSprite>().SingleOrDefault();

        Assert.Equal((ResultTemplates.AnonymousAvatar, SpriteAtlasId.Avatar), (picture?.SpriteName, picture?.Atlas));
        Assert.Equal(("AvatarFrame", SpriteAtlasId.Shared), (frame?.SpriteName, frame?.Atlas));
    }
}
