/*
 * Times the unlock animation against the test host's clock and checks what it leaves visible. The
 * constructor builds a tile with a target inside it and a star source outside it, and every test
 * starts Animate between the two and runs the bed for a chosen time. That time decides the phase
 * seen: about 1 s is after the flight but before the unlock, and 5 s is past the end.
 */
using System.Numerics;
using Vuzizo.Interface.Style;
using Vuzizo.Lobby.Unlock;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Lobby.Unlock;

/// <summary>The table unlock animation: the star's flight, the moment the tile unlocks, its end, and a restart.</summary>
public class TableUnlockElementTests
{
    private readonly PopupBed _bed = new PopupBed().Start();
    private readonly TableUnlockElement _unlock;
    private readonly Engine.UI.Scene.RectTransform _source;
    private readonly Engine.UI.Scene.RectTransform _target;

    public TableUnlockElementTests()
    {
        var root = _bed.UiRoot.Node;
        var tile = Ui.Box(root, "Tile", new Vector2(300, 400), new Vector2(0.5f));
        _unlock = TableUnlockTemplate.Create(tile);
        // The star starts at 40 units in the root's top left corner, while the target is 80 units
        // inside the tile. The differing sizes and parents make the landing test prove both the
        // growth and the conversion between parents.
        _source = Ui.Box(root, "Star", new Vector2(40), new Vector2(0, 1), new Vector2(60, -60)).Transform;
        _target = Ui.Box(tile, "Level", new Vector2(80), new Vector2(0.5f, 1), new Vector2(0, -50)).Transform;
    }

    [Fact]
    public void The_tile_unlocks_at_2_75_s_and_the_animation_ends_at_3_55_s_each_once()
    {
        // Lists of times record how often each callback ran as well as when. Times count from the
        // start of the animation, and the ranges leave a few hundredths of a second for frame
        // steps.
        var (unlocked, done) = (new List<double>(), new List<double>());
        var start = _bed.Host.Clock.Time;

        _unlock.Animate(_source, _target, () => unlocked.Add(_bed.Host.Clock.Time - start), () => done.Add(_bed.Host.Clock.Time - start));
        _bed.Run(5f);

        Assert.Single(unlocked);
        Assert.Single(done);
        Assert.InRange(unlocked[0], 2.74, 2.78);
        Assert.InRange(done[0], 3.54, 3.58);
        Assert.Equal(0, _unlock.StarImage.Color.A);
        Assert.Equal(0, _unlock.GlitterImage.Color.A);
        Assert.Equal(0, _unlock.BackgroundImage.Color.A);
    }

    [Fact]
    public void The_star_lands_on_the_target_at_its_size_after_its_flight()
    {
        _unlock.Animate(_source, _target, null, null);
        _bed.Run(1.05f);

        var star = _unlock.StarImage.Transform;
        Assert.True(Vector2.Distance(_target.TransformPoint(_target.Rect.Center), star.TransformPoint(star.Rect.Center)) < 1f);
        Assert.Equal(_target.Size, star.Size);
        Assert.Equal(1, _unlock.StarImage.Color.A);
    }

    [Fact]
    public void A_second_start_kills_the_first_without_its_callbacks()
    {
        var calls = new List<string>();
        _unlock.Animate(_source, _target, () => calls.Add("first unlock"), () => calls.Add("first done"));
        // One second is before the first run's unlock at 2.75 s, so neither of its callbacks is
        // due yet. The 5 s that follow would reach both of them if the restart had left the first
        // run alive.
        _bed.Run(1f);

        _unlock.Animate(_source, _target, () => calls.Add("second unlock"), () => calls.Add("second done"));
        _bed.Run(5f);

        Assert.Equal(["second unlock", "second done"], calls);
    }

    [Fact]
    public void Without_callbacks_the_animation_runs_to_its_end_and_hides_itself()
    {
        _unlock.Animate(_source, _target, null, null);
        _bed.Run(5f);

        // The pattern accepts a sequence that has been cleared to null as well as one that is
        // merely inactive.
        Assert.False(_unlock.Sequence is { IsActive: true });
        Assert.Equal(0, _unlock.StarImage.Color.A);
    }
}
