/*
 * Feeds made-up players to one result tile and reads back what it shows. The constructor opens a
 * won result in a ResultBed and keeps one tile of the opened view; the tests then overwrite its
 * content with SetData or SetAvatarImage, so the popup's own data does not matter to them. xUnit
 * builds a new instance for each test case, so no tile state carries over. The checks read texts,
 * colours, visibility flags and sprite references on that tile.
 */
using Engine.Drawing;
using Engine.UI.Sprites;
using Vuzizo.Accounts;
using Vuzizo.App.Tables;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Popups.Result;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Popups.Result;

/// <summary>One player's tile in the result popups: names, the player-left note, the level and division, colours and the avatar's order.</summary>
public sealed class ResultPlayerTileTests
{
    private readonly ResultBed _bed = new();
    private readonly ResultPlayerTileUIElement _tile;

    public ResultPlayerTileTests()
    {
        // Index 1 is the seat to the right of the local player, but its model is replaced by the
        // first SetData of a test.
        var controller = _bed.Open(ResultBed.Model(ResultBed.Result(win: true)));
        _tile = controller.View.PlayerTileUIElements[1];
    }

    /// <summary>
    /// The default name carries markup, which lets the name test check that it is shown as plain
    /// text.
    /// </summary>
    private static ResultPlayerModel Model(string id, int slot, bool replaced = false, bool tournament = false, bool winner = false, string? division = null, string name = "Léa <i>la Rouge</i>")
    {
        var participant = ResultBed.Participant(id, slot);
        participant.replacedByBot = replaced;
        participant.user!.profile!.name = name;
        return new ResultPlayerModel(participant, 0)
        {
            IsTournament = tournament,
            IsWinnerTeam = winner,
            hasVisibleLeagues = true,
            hasVisibleLevel = true,
            Leagues = new PlayerModelLeagues { DivisionId = division },
            XP = new PlayerModelXP { Level = 7 },
        };
    }

    private string Name => _tile.NameTextElement!.Text!.Text;

    /// <summary>
    /// Seats count from 0 and the shown number from 1, so seat 1 gives tournament.playername|2 and
    /// seat 3 gives |4. In a tournament the seat number wins even over the robot's name, while the
    /// local player keeps their own.
    /// </summary>
    public static TheoryData<string, int, bool, bool, string, bool, bool> Players => new()
    {
        // user, seat, replaced by the computer, tournament -> name shown, player-left note, level block
        { "p", 1, false, false, "Léa <i>la Rouge</i>", false, true },
        { "p", 1, true, false, "Robot", true, false },
        { "p", 1, true, true, "tournament.playername|2", false, false },
        { "-1", 3, false, false, "Robot", false, false },
        { "p", 3, false, true, "tournament.playername|4", false, true },
        { ResultBed.LocalId, 0, false, true, "Léa <i>la Rouge</i>", false, true },
    };

    [Theory]
    [MemberData(nameof(Players))]
    public void ATile_NamesPeopleAsWritten_ComputersByTheirProfile_AndTournamentPlayersBySeat(string id, int slot, bool replaced, bool tournament, string name, bool note, bool level)
    {
        var model = Model(id, slot, replaced, tournament);
        // The robot's profile goes in before SetData, as the expected name Robot comes from it; id
        // -1 counts as a bot without being replaced.
        if (model.IsBot)
        {
            model.Profile = new RobotProfile("Robot", "avatar_robot", "polaroid_robot");
        }

        _tile.SetData(model);

        Assert.Equal(name, Name);
        Assert.False(_tile.NameTextElement!.Text!.RichText && name.Contains('<', StringComparison.Ordinal));
        Assert.Equal(note, _tile.PlayerLeftTextElement!.Node.ActiveSelf);
        Assert.Equal(level, _tile.LevelBlock!.ActiveSelf);
        // The note names the person who left, so it must keep the participant's name although the
        // tile's own name is now Robot.
        if (note)
        {
            Assert.Equal("popup.result.playerLeft|Léa <i>la Rouge</i>", _tile.PlayerLeftTextElement.Text!.Text);
        }
    }

    /// <summary>
    /// The first three numbers are the name's colour, the last three the border's. They differ in
    /// one case, a tournament win, where the border is white.
    /// </summary>
    [Theory]
    [InlineData(true, false, 255, 227, 132, 255, 227, 132)]
    [InlineData(true, true, 255, 227, 132, 255, 255, 255)]
    [InlineData(false, true, 165, 109, 33, 165, 109, 33)]
    [InlineData(false, false, 41, 162, 156, 41, 162, 156)]
    public void TheColours_TellWinnersFromLosers_AndTournamentsFromTables(bool winner, bool tournament, int nr, int ng, int nb, int br, int bg, int bb)
    {
        _tile.SetData(Model("p", 1, winner: winner, tournament: tournament));

        Assert.Equal(Engine.Geometry.Color.FromBytes((byte)nr, (byte)ng, (byte)nb), _tile.NameTextElement!.Text!.Color);
        Assert.Equal(Engine.Geometry.Color.FromBytes((byte)br, (byte)bg, (byte)bb), _tile.BorderImage!.Color);
    }

    [Theory]
    [InlineData("-1", 0f)]
    [InlineData(" ", 0f)]
    [InlineData(null, 0f)]
    [InlineData("3", 1f)]
    public void ADivisionBadge_ShowsOnlyForARealDivision(string? division, float alpha)
    {
        _tile.SetData(Model("p", 1, division: division));

        Assert.Equal(alpha, _tile.DivisionImage!.Color.A);
    }

    [Fact]
    public void AFinalAvatar_IsNeverReplacedByALateTemporaryOne_NorByAMissingOne_ButAFinalOneAlwaysReplacesWhatShows()
    {
        _tile.SetData(Model("p", 1));
        var texture = new SpriteTexture("avatars", 8, 8);
        var (final, temporary, other) = (new Sprite("final", texture), new Sprite("temporary", texture), new Sprite("other", texture));

        // The order of the four calls matters: the final sprite must be in place before a
        // temporary and a null one try to replace it, and the second final one comes last to show
        // that a final sprite is not locked in.
        _tile.SetAvatarImage(final, isTemp: false);
        _tile.SetAvatarImage(temporary, isTemp: true);
        var afterTemporary = _tile.PlayerAvatar!.AvatarImage!.Sprite;
        _tile.SetAvatarImage(null, isTemp: true);
        var afterAMissingOne = _tile.PlayerAvatar!.AvatarImage!.Sprite;
        _tile.SetAvatarImage(other, isTemp: false);

        Assert.Same(final, afterTemporary);
        Assert.Same(final, afterAMissingOne);
        Assert.Same(other, _tile.PlayerAvatar.AvatarImage.Sprite);
    }

    [Fact]
    public void ADestroyedTile_TakesNoData()
    {
        _tile.SetData(Model("p", 1, name: "Avant"));
        _tile.Node.Destroy();
        _bed.Bed.Host.Frame();

        _tile.SetData(Model("p", 1, name: "Après"));

        Assert.Equal("Avant", Name);
    }
}
