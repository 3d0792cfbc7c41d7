/*
 * Checks how one table tile of the menu looks as it moves, locks and takes the focus. Each test
 * shows a fresh menu bed, picks a tile by its table id, calls the tile's setters directly and
 * reads alpha, visibility or rotation back from its nodes. No test depends on the state another
 * one leaves.
 */
using Vuzizo.Lobby.Tiles;
using Vuzizo.App.Tables;
using Vuzizo.Tests.Lobby.Support;

namespace Vuzizo.Tests.Lobby.Tiles;

public class TableTileTests
{
    /// <summary>
    /// The distance is clamped to 0..1: 3 gives the same result as 1, and -2 counts as 0 rather
    /// than as 2. The stakes' alpha is one minus that value, so 0.5 leaves 0.5. An open tile
    /// darkens from 0 to 0.4, a locked one from 0.5 to 0.66.
    /// </summary>
    public static TheoryData<bool, float, float, float> Intensities => new()
    {
        // locked, distance from the centre, darkener alpha, stakes' alpha (a locked tile shows no stakes to fade)
        { false, 0.5f, 0.2f, 0.5f },
        { false, 1f, 0.4f, 0f },
        { false, 3f, 0.4f, 0f },
        { false, -2f, 0f, 1f },
        { true, 0f, 0.5f, 1f },
        { true, 1f, 0.66f, 0f },
    };

    [Theory]
    [MemberData(nameof(Intensities))]
    public void A_tile_darkens_and_fades_its_stakes_with_its_distance_from_the_centre(bool locked, float distance, float darkener, float stakes)
    {
        var bed = new MenuBed().Create().Show();
        // The lock comes from the choice of table: in this bed Serious is locked and Relax is open
        // without any override.
        var tile = bed.Tile(locked ? TableId.Serious : TableId.Relax);

        tile.SetFocusIntensity(distance);

        Assert.Equal(darkener, tile.DarkenerImage!.Color.A, 3);
        Assert.Equal(stakes, tile.SpecificationGroup!.Alpha, 3);
    }

    /// <summary>
    /// Fading needs both a place far to the left and the booster darkener: 2.5 to the right stays
    /// opaque, and so does -3 with a darkener of 0. Under a full darkener -1.4 is still opaque,
    /// -1.9 gives 0.8, and from -2.3 on the alpha rests at 0.3.
    /// </summary>
    public static TheoryData<float, float, float> Visibilities => new()
    {
        // signed distance, booster darkener alpha, tile alpha
        { -1.4f, 1f, 1f },
        { 2.5f, 1f, 1f },
        { -2.3f, 1f, 0.3f },
        { -3f, 1f, 0.3f },
        { -1.9f, 1f, 0.8f },
        { -3f, 0f, 1f },
    };

    [Theory]
    [MemberData(nameof(Visibilities))]
    public void Tiles_far_to_the_left_fade_under_the_booster_darkener(float scroll, float booster, float alpha)
    {
        var bed = new MenuBed().Create().Show();
        var tile = bed.Tile(TableId.Relax);

        tile.SetScrollVisiblity(scroll, Math.Abs(scroll), booster);

        Assert.Equal(alpha, tile.ScrollGroup!.Alpha, 3);
    }

    /// <summary>
    /// The override can only add a lock: Serious keeps its padlock when the override is false.
    /// </summary>
    public static TheoryData<TableId, bool, bool> Locks => new()
    {
        // table, lock override -> the padlock shows
        { TableId.Relax, false, false },
        { TableId.Serious, false, true },
        { TableId.Relax, true, true },
        { TableId.Training, false, false },
    };

    [Theory]
    [MemberData(nameof(Locks))]
    public void A_locked_tile_shows_its_padlock_instead_of_its_picture(TableId id, bool lockOverride, bool padlock)
    {
        var bed = new MenuBed().Create().Show();
        var tile = bed.Tile(id);

        tile.SetLockOverride(lockOverride);
        bed.Popups.Run(0.1f);

        // Either the icon or its placeholder counts as the picture, so the test holds whether or
        // not an icon has been loaded.
        var picture = tile.IconImage!.Node.ActiveInHierarchy || tile.IconPlaceholder!.ActiveInHierarchy;
        Assert.Equal(padlock, tile.Node.Find("Content/Card/Padlock")!.ActiveInHierarchy);
        Assert.NotEqual(padlock, picture);
    }

    [Fact]
    public void The_centred_playable_tile_turns_its_beams_while_its_round_glow_stands_still()
    {
        // Turned, the glow's square would be painted anew each frame for the same pixels.
        var bed = new MenuBed().Create().Show();
        var tile = bed.Tile(TableId.Relax);

        tile.SetFocus(true);
        // A quarter of the turning time should give about 90 degrees. The range below leaves 10
        // degrees either way for frame steps, and the absolute value accepts both directions.
        bed.Popups.Run(TableTileUIElement.RaysSeconds / 4);

        var beams = tile.RaysImage.Node.Find("Beams")!.Transform;
        Assert.True(tile.RaysImage.Node.ActiveInHierarchy);
        Assert.Equal(0f, tile.RaysImage.Transform.Rotation);
        Assert.InRange(Math.Abs(beams.Rotation % 360), 80f, 100f);

        tile.SetFocus(false);
        Assert.False(tile.RaysImage.Node.ActiveInHierarchy);
    }
}
