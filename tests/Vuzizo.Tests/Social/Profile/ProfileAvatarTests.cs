using Engine.Drawing;
using Engine.UI.Sprites;
using Pelorin.AssetManager.Api;
using Vuzizo.Rules.Players;
using Vuzizo.Social.Profile;

namespace Vuzizo.Tests.Social.Profile;

/// <summary>
/// The profile's face: the own frame never draws a blank square over it, and another player's picture is asked for
/// only at an https address on the backend's media host.
/// </summary>
public sealed class ProfileAvatarTests
{
    private const string MediaFace = "https://media.example.com/avatars/7.png";

    public static TheoryData<string, bool> ShownAddresses => new()
    {
        // the other player's avatar address, whether it is asked for
        { MediaFace, true },
        { "https://cdn.example.net/avatars/7.png", false },
        { "file:///etc/passwd", false },
        { "/home/player/avatar.png", false },
    };

    [Theory]
    [MemberData(nameof(ShownAddresses))]
    public async Task Another_players_face_is_asked_for_only_on_the_media_host_and_shown_when_it_comes(string address, bool asked)
    {
        var assets = new PendingPictures();
        await using var bed = new ProfileBed(b =>
        {
            b.Menu.App.MediaUrl = "https://media.example.com/";
            b.Menu.Popups.Container.Rebind<IAssetManager>().FromInstance(assets);
        });
        var player = new Player(1, new Vuzizo.Accounts.Profile { PelorinId = "user-7", Name = "Joueur 7", AvatarUrl = address }, isRobot: false);
        bed.Menu.Popups.Manager.Create(new ProfileViewModel { Player = player });
        bed.Menu.Popups.Run(0.1f);
        bed.AwaitStatistics(bed.Controller);
        bed.Menu.Popups.Run(1f);

        Assert.Equal(asked ? [address] : [], assets.Pending.Keys);
        if (asked)
        {
            assets.Pending[address].Resolve(new Sprite("face-7", new SpriteTexture("face-7", 4, 4)));
            Assert.Equal("face-7", bed.View.Parts.PlayerAvatar.AvatarImage!.Sprite?.Name);
        }
    }

    [Fact]
    public async Task A_frame_whose_picture_has_not_come_draws_nothing_over_the_face()
    {
        await using var bed = new ProfileBed();
        bed.OpenOwn();
        var avatar = bed.View.Parts.PlayerAvatar;

        // The bed's item atlas holds no frame pictures: the frame stays off rather than showing its blank fill.
        Assert.False(avatar.AvatarFrame!.Enabled && avatar.AvatarFrame.Sprite?.Name.StartsWith("White", StringComparison.Ordinal) == true,
            "The frame shows its blank fill over the face.");
        Assert.False(avatar.AvatarFrame.Enabled);
    }
}
