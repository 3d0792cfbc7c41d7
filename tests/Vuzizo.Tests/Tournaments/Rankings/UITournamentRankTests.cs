/*
 * Drives one ranking row inside a headless bed and reads back its texts, backgrounds and avatar
 * sprite. The constructor builds the row's elements by hand, binds the avatar atlas and only then
 * injects the row. Tests set the row's properties and run the bed's clock where an avatar has to
 * load. Avatars served from a URL stay pending in the bed's assets until a test resolves them,
 * which makes late answers reproducible.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Vuzizo.Accounts;
using Vuzizo.App.Players;
using Vuzizo.Backend.RestResponse;
using Vuzizo.Composition.Ports;
using Vuzizo.Interface.Style;
using Vuzizo.Tests.Tournaments.Support;
using Vuzizo.Tournaments.Rankings;

namespace Vuzizo.Tests.Tournaments.Rankings;

/// <summary>The user bar's ranking row: its line, its player's avatar (never an earlier player's), and the local player's look.</summary>
public sealed class UITournamentRankTests
{
    /// <summary>
    /// An address under the bed's media URL, so its load stays pending until the test resolves it,
    /// unlike the atlas names used elsewhere.
    /// </summary>
    private const string Later = TournamentBed.MediaUrl + "a/late.png";

    private readonly TournamentBed _bed = new();
    private readonly UITournamentRank _row;

    public UITournamentRankTests()
    {
        var node = Ui.Box(_bed.Table.UiRoot.Node, "UserRank", new Vector2(400, 48), new Vector2(0.5f, 0.5f));
        _row = node.AddComponent<UITournamentRank>();
        _row.AvatarElement = AvatarCells.Avatar(node, 40, new Vector2(0, 0.5f), default);
        _row.RankText = Ui.Text(node, string.Empty, TextStyle.Body, name: "Rank");
        _row.NameText = Ui.Text(node, string.Empty, TextStyle.Body, name: "Name");
        _row.PointsText = Ui.Text(node, string.Empty, TextStyle.Body, name: "Points");
        _row.ActiveBackground = Ui.Stretched(node, "Active");
        _row.DefaultBackground = Ui.Stretched(node, "Default");
        // A profile looks its avatar up in the avatar atlas as the program's profiles do.
        _bed.Table.Container.Bind<IAvatarAtlases>().FromInstance(new ProfileImages(_bed.Table.Atlases));
        _bed.Table.Container.Inject(_row);
        _bed.Table.Run(0.1f);
    }

    private string? Picture => _row.AvatarElement!.AvatarImage!.Sprite?.Name;

    [Fact]
    public void TheBackendsLine_ShowsTheRow_WithRankAndPoints_AndNoneHidesIt()
    {
        // The user is set before the line on purpose: assigning UserRank must drop this profile,
        // so the picture falls back to the default although an atlas avatar was given.
        _row.UserInfo = Profile("Zoé", "app_img_avatar_4.png");
        _row.UserRank = new TournamentRankingUserResponse { ranking = 612, highestScore = 12_500 };

        Assert.True(_row.Node.ActiveSelf);
        Assert.Equal("612", _row.RankText!.Text);
        Assert.Equal(UITournamentRank.PointsKey + "|12500", _row.PointsText!.Text);
        // The line clears the user until he is set again.
        Assert.Null(_row.UserInfo);
        Assert.Equal("Generic_1", Picture);

        _row.UserRank = null;
        Assert.False(_row.Node.ActiveSelf);
    }

    [Fact]
    public void AProfilesAvatar_ReplacesTheDefault_AndALateOneOfAnEarlierProfileIsDropped()
    {
        var earlier = Profile("Earlier", Later);
        // The earlier profile's picture is still loading here, so the default stands in for it.
        _row.UserInfo = earlier;
        _bed.Table.Run(0.2f);
        Assert.Equal("Generic_1", Picture);

        // An empty name makes the row show the guest name's key.
        _row.UserInfo = Profile(string.Empty, "app_img_avatar_4.png");
        _bed.Table.Run(0.2f);
        Assert.Equal("app_img_avatar_4", Picture);
        Assert.Equal("generic.guestName", _row.NameText!.Text);

        // The first profile's picture arrives only after the second one is shown, and it must not
        // overwrite the current avatar.
        _bed.Assets.Pending[Later].Resolve(new Sprite("late", new SpriteTexture("late", 4, 4)));
        _bed.Table.Run(0.2f);
        Assert.Equal("app_img_avatar_4", Picture);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLocalPlayer_StandsOnTheActiveBackground(bool local)
    {
        _row.IsLocalUser = local;

        Assert.Equal((local, !local), (_row.ActiveBackground!.ActiveSelf, _row.DefaultBackground!.ActiveSelf));
    }

    private Profile Profile(string name, string avatar)
    {
        // The asset manager is assigned after the injection, so the profile loads through the
        // bed's assets, whose pending requests the tests control.
        var profile = new Profile { Name = name, AvatarUrl = avatar };
        _bed.Table.Container.Inject(profile);
        profile.AssetManager = _bed.Assets;
        return profile;
    }
}
