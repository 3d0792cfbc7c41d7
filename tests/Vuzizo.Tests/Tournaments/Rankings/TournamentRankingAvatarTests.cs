/*
 * Rankings built by Answer are opened in the bed's overlay, with ranks counted from 1 and user ids
 * derived from them. A picture asked from the media host waits in the bed's Pending assets under
 * its address until a test resolves or rejects it, which lets the tests choose when, and in what
 * order, downloads arrive. Time must be run after each answer or scroll before the rows are read.
 * Rows are compared by the names of the sprites they draw, through Picture and Frame.
 */
using Engine.Drawing;
using Engine.UI.Sprites;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Tests.Tournaments.Support;
using Vuzizo.Tournaments.Rankings;

namespace Vuzizo.Tests.Tournaments.Rankings;

/// <summary>
/// The avatars of the ranking's rows in the headless overlay: a built-in face, a picture from the media host, what
/// is never downloaded, the frames by size, and a recycled row that never shows the player it showed before.
/// </summary>
public sealed class TournamentRankingAvatarTests
{
    private const string Media = TournamentBed.MediaUrl;
    private const string DefaultAvatar = "Generic_1";

    private readonly TournamentBed _bed = new();

    private UITournamentRanking Ranking => _bed.Views.Overlay.View.Ranking;

    private TournamentRankingList List => Ranking.TournamentRankingList!;

    /// <summary>
    /// A built-in face is named by its file without the extension: "app_img_avatar_3.png" ends as
    /// the sprite "app_img_avatar_3". A null answer also states that no download may be requested.
    /// </summary>
    public static TheoryData<string?, string?, string> Avatars => new()
    {
        // address, the answer the media host gives (none: never asked), the picture the row ends with
        { "app_img_avatar_3.png", null, "app_img_avatar_3" },
        { Media + "a/7.png", "seven", "seven" },
        { null, null, DefaultAvatar },
        { string.Empty, null, DefaultAvatar },
        // Never downloaded: another host, plain http, a file of the device.
        { "https://elsewhere.example.org/a/7.png", null, DefaultAvatar },
        { "http://media.example.com/a/7.png", null, DefaultAvatar },
        { "file:///etc/passwd", null, DefaultAvatar },
    };

    [Theory]
    [MemberData(nameof(Avatars))]
    public void ARowShowsTheDefaultAvatarWhileLoading_ThenThePlayersOwn(string? address, string? answer, string shown)
    {
        // Only rank 1 gets the address, so whatever is pending later was asked for on behalf of
        // that row.
        _bed.OpenRanking(Answer(3, rank => rank == 1 ? address : null));
        var row = Row(1);
        if (answer is not null)
        {
            Assert.Equal(DefaultAvatar, Picture(row));
            _bed.Assets.Pending[address!].Resolve(Sprite(answer));
            _bed.Table.Run(0.1f);
        }

        Assert.Equal(shown, Picture(row));
        // Compares all requested addresses: none when no answer is expected, otherwise just this
        // one.
        Assert.Equal(answer is null ? [] : [address!], _bed.Assets.Pending.Keys);
    }

    [Fact]
    public void AFailedDownload_KeepsTheDefaultAvatar_AndIsLoggedOnceHoweverOftenTheRowIsRebound()
    {
        var address = Media + "a/broken.png";
        // With 200 lines, scrolling to the end takes rank 1 out of view, so coming back has to
        // bind a row to it again.
        _bed.OpenRanking(Answer(200, rank => rank == 1 ? address : null));
        _bed.Assets.Pending[address].Reject(new InvalidOperationException("404"));
        _bed.Table.Run(0.1f);

        ScrollAndBack();

        Assert.Equal(DefaultAvatar, Picture(Row(1)));
        Assert.Single(_bed.Table.Host.Messages, m => m.Text.Contains("## LoadAvatar ## exception", StringComparison.Ordinal) && m.Text.Contains(address, StringComparison.Ordinal));
        Assert.Single(_bed.Assets.Pending);
    }

    [Fact]
    public void PlayersWearingNoFrame_AreNotedOnceEach_AsInformation_HoweverOftenTheirRowsAreRebound()
    {
        // Rank 1 and 2 wear a frame without pictures, the others none at all.
        _bed.OpenRanking(Answer(200, _ => null, rank => rank <= 2 ? new InventoryItemClientConfig() : null));
        _bed.Table.Run(0.2f);

        ScrollAndBack();

        var notes = _bed.Table.Host.Messages.Where(m => m.Text.StartsWith("## LoadAvatarFrame ##", StringComparison.Ordinal)).ToList();
        // Ranks 3 to 200 have no configuration and share one line without a user id, so it appears
        // once for all 198. Ranks 1 and 2 have an empty configuration and are each named. Sorting
        // makes the comparison independent of the order of binding.
        Assert.Equal(
            ["## LoadAvatarFrame ## AvatarFrame has no config.", "## LoadAvatarFrame ## User has no active avatarFrame: user-1", "## LoadAvatarFrame ## User has no active avatarFrame: user-2"],
            notes.Select(m => m.Text).Order(StringComparer.Ordinal));
        Assert.All(notes, m => Assert.Equal(Engine.Logging.LogType.Log, m.Type));
    }

    [Fact]
    public void ARecycledRow_ShowsOnlyItsNewPlayersPicture_AndDropsALateOneOfThePlayerItShowedBefore()
    {
        var gold = new InventoryItemClientConfig { highResUrl = "af_gold_hr.png", medResUrl = "af_gold_mr.png" };
        // Each player has an own address, so a picture drawn in the wrong row shows by its name.
        // Only rank 1 wears a frame, which must vanish when its row is rebound.
        _bed.OpenRanking(Answer(1000, rank => $"{Media}a/{rank}.png", rank => rank == 1 ? gold : null));
        var row = Row(1);
        Resolve(1);
        Assert.Equal(("player-1", "af_gold_mr"), (Picture(row), Frame(row)));

        // Rebound to a player whose picture is still coming: the default avatar and no frame, not the first player's.
        var second = Rebind(row, 600);
        Assert.Equal((DefaultAvatar, null), (Picture(row), Frame(row)));

        // Rebound again before that picture came: it arrives late and is not drawn here.
        var third = Rebind(row, 300);
        // The row now shows the third player, so the second one's picture arrives for a model it
        // no longer holds.
        Resolve(second.Rank);
        Assert.Equal(DefaultAvatar, Picture(row));
        Resolve(third.Rank);
        Assert.Equal("player-" + third.Rank, Picture(row));

        // Back at the top, the first player's kept picture is drawn at once.
        List.ScrollTo(0);
        _bed.Table.Run(0.2f);
        // The row is looked up again, since after recycling another row may show rank 1. No
        // download is resolved in this step, so the picture must come from what was kept.
        Assert.Equal("player-1", Picture(Row(1)));
        Assert.Single(Shown(), shown => Picture(shown) == "player-1");
    }

    /// <summary>
    /// The medium picture decides: a configuration with only the high resolution one counts as no
    /// active frame, while a missing high resolution file does no harm in a row.
    /// </summary>
    public static TheoryData<InventoryItemClientConfig?, string, string?> Frames => new()
    {
        // the frame's configuration, the line logged, the picture the row's frame ends with (none: hidden)
        { null, "## LoadAvatarFrame ## AvatarFrame has no config.", null },
        { new InventoryItemClientConfig { highResUrl = "af_gold_hr.png" }, "## LoadAvatarFrame ## User has no active avatarFrame: user-1", null },
        { new InventoryItemClientConfig { highResUrl = "af_gold_hr.png", medResUrl = "af_missing_mr.png" }, "## SetAvatar ## Could not load avatar frame => af_missing_mr.png", null },
        { new InventoryItemClientConfig { highResUrl = "af_missing_hr.png", medResUrl = "af_gold_mr.png" }, string.Empty, "af_gold_mr" },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void ARowsFrame_IsTheMediumPictureOfTheActiveFrame_OrTheReasonItHasNone(InventoryItemClientConfig? config, string logged, string? frame)
    {
        _bed.OpenRanking(Answer(3, _ => null, rank => rank == 1 ? config : null));
        _bed.Table.Run(0.2f);

        Assert.Equal(frame, Frame(Row(1)));
        // An empty text means that the case expects no particular line; it does not check that
        // nothing was logged.
        if (logged.Length > 0)
        {
            Assert.Contains(_bed.Table.Host.Messages, m => m.Text == logged);
        }
    }

    [Theory]
    [InlineData(true, "af_gold_hr")]
    [InlineData(false, "af_gold_mr")]
    public void TheFrameOfABigAvatar_IsTheHighResolutionPicture(bool big, string frame)
    {
        // The model is used here without a list or row, so it has to be given the pictures port
        // that it loads from.
        var model = new TournamentRankingListItemModel
        {
            User = User(1, null, new InventoryItemClientConfig { highResUrl = "af_gold_hr.png", medResUrl = "af_gold_mr.png" }),
            Pictures = _bed.Table.Container.Resolve<Vuzizo.App.Ports.ILeaguesPictures>(),
        };
        var changes = 0;
        model.OnPropertyChange.AddListener(() => changes++);

        model.LoadAvatarFrame(big);
        _bed.Table.Run(0.2f);

        // One load must announce exactly one change, along with the right picture.
        Assert.Equal((frame, 1), (model.AvatarFrameSprite?.Name, changes));
    }

    [Fact]
    public void ATappedRow_GivesTheProfileTheAvatarItLoaded()
    {
        _bed.OpenRanking(Answer(5, rank => rank == 2 ? "app_img_avatar_5.png" : null));

        _bed.Tap(Row(2).Node);
        _bed.Tap(Row(3).Node);

        Assert.Equal(["user-2", "user-3"], _bed.Profiles.Opened.Select(user => user.userId));
        // Rank 3 has no address, so the profile receives null and not the default avatar.
        Assert.Equal(["app_img_avatar_5", null], _bed.Profiles.Avatars.Select(sprite => sprite?.Name));
    }

    /// <summary>
    /// Goes to the last index and back to 0, letting time run after each move so that the rows are
    /// really rebound in between.
    /// </summary>
    private void ScrollAndBack()
    {
        List.ScrollTo(List.GetItemsCount() - 1);
        _bed.Table.Run(0.2f);
        List.ScrollTo(0);
        _bed.Table.Run(0.2f);
    }

    // Scrolls until the row shows another player than before, near the given row index.
    private TournamentRankingListItemModel Rebind(TournamentRankingRowView row, int index)
    {
        // The row object stays the same while its model is exchanged, so a different model proves
        // the rebinding. The new player is only near the index, so callers must use the returned
        // model's Rank.
        var before = row.Model;
        List.ScrollTo(index);
        _bed.Table.Run(0.2f);
        Assert.True(row.Node.ActiveSelf);
        Assert.NotSame(before, row.Model);
        Assert.False(row.Model!.IsSplitter);
        return row.Model;
    }

    /// <summary>
    /// Works only for a rank whose picture has already been requested, because the pending entry is
    /// looked up by its address.
    /// </summary>
    private void Resolve(int rank)
    {
        _bed.Assets.Pending[$"{Media}a/{rank}.png"].Resolve(Sprite("player-" + rank));
        _bed.Table.Run(0.1f);
    }

    /// <summary>
    /// Fails unless exactly one shown row has this rank, so the list must be scrolled near it
    /// first.
    /// </summary>
    private TournamentRankingRowView Row(int rank) => Shown().Single(row => row.Model!.Rank == rank);

    /// <summary>
    /// Leaves out inactive rows, splitters and rows without height. The order is that of the child
    /// nodes, which need not follow the ranks.
    /// </summary>
    private IEnumerable<TournamentRankingRowView> Shown() =>
        List.Parameters.Content!.Children.Where(root => root.ActiveSelf)
            .Select(root => root.GetComponent<TournamentRankingRowView>()!)
            .Where(row => row.Model is { IsSplitter: false } && row.Node.Transform.Rect.Height > 0);

    private static string? Picture(TournamentRankingRowView row) => row.AvatarElement!.AvatarImage!.Sprite?.Name;

    /// <summary>
    /// Gives null both for a hidden frame and for a visible one without a sprite.
    /// </summary>
    private static string? Frame(TournamentRankingRowView row) =>
        row.AvatarElement!.AvatarFrame is { Node.ActiveSelf: true } frame ? frame.Sprite?.Name : null;

    private static Sprite Sprite(string name) => new(name, new SpriteTexture(name, 4, 4));

    private static TournamentRankings Answer(int lines, Func<int, string?> avatar, Func<int, InventoryItemClientConfig?>? frame = null) => new()
    {
        rankingList = [.. Enumerable.Range(1, lines).Select(rank => new TournamentPlayerRanking
        {
            ranking = rank,
            highestScore = 90_000 - rank,
            user = User(rank, avatar(rank), frame?.Invoke(rank)),
        })],
    };

    /// <summary>
    /// The active frame itself is present for every user; only its configuration may be null. That
    /// is the case logged as "AvatarFrame has no config."
    /// </summary>
    private static PLUser User(int rank, string? avatar, InventoryItemClientConfig? frame) => new()
    {
        userId = "user-" + rank,
        profile = new PLUserProfile { name = "Player " + rank, avatarURL = avatar },
        publicInventory = new PublicInventory { activeAvatarFrame = new ActiveAvatarFrame { name = "af_gold", clientConfig = frame } },
    };
}
