/*
 * Tests how pack names are read and how the animation for a granted pack runs. The name checks
 * call PackNames directly, while the others open the view on a PackScreenBed and let time pass.
 * The view plays a show state, then a flight state, and closes without any click, so the tests
 * look just before and just after each expected change.
 */
using System.Numerics;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection.PackGranted;
using Vuzizo.Tests.Collection.Packs;

namespace Vuzizo.Tests.Collection.PackGranted;

public class PackGrantedAnimationTests
{
    /// <summary>
    /// pack_1 is exactly six characters long, so pack_1_gold is cut down to it, while the four of
    /// pack stay whole. Null gives an empty string instead of failing.
    /// </summary>
    [Theory]
    [InlineData("pack_1_gold", "pack_1")]
    [InlineData("pack_1", "pack_1")]
    [InlineData("pack", "pack")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void The_base_name_is_the_first_six_characters_or_the_whole_of_a_shorter_name(string? name, string expected) =>
        Assert.Equal(expected, PackNames.BasePackName(name));

    [Theory]
    [InlineData("pack_1_packUpgrade", true)]
    [InlineData("pack_1", false)]
    [InlineData(null, false)]
    public void A_name_with_the_upgrade_marker_is_an_upgraded_pack(string? name, bool expected) =>
        Assert.Equal(expected, PackNames.IsPackUpgrade(name));

    /// <summary>
    /// The upgrade text depends on the pack held before the modifier: pack_1 upgraded from pack_1
    /// is maxed out, while pack_2 from pack_1 is upgraded. An upgraded pack also waits 4 seconds
    /// instead of 1.5.
    /// </summary>
    [Theory]
    [InlineData("pack_1", null, "Regular", "Fly", 1.5f, null)]
    [InlineData("pack_1_packUpgrade", "pack_1", "Upgraded", "FlyUpgraded", 4f, "collection.gameplay.packMaxedOut")]
    [InlineData("pack_2_packUpgrade", "pack_1", "Upgraded", "FlyUpgraded", 4f, "collection.gameplay.packUpgraded")]
    public void The_pack_shows_waits_flies_and_the_view_closes_itself(string name, string? before, string shown, string flight, float wait, string? upgradeText)
    {
        var bed = new PackScreenBed();
        var view = bed.Open(Model(name, before), run: 0.1f);

        Assert.Equal(shown, view.Animator.GetCurrentState().Name);
        Assert.Contains("NewPack", bed.Popups.Sounds);
        Assert.Equal(upgradeText, upgradeText is null ? null : view.UpgradedPackTextElement.Text!.Text);

        // Together with the 0.1 seconds of the opening this stops 0.1 short of the wait, and the
        // next run ends 0.1 past it. For 1.5 the state is read at 1.4 and 1.6 seconds.
        bed.Popups.Run(wait - 0.2f);
        Assert.Equal(shown, view.Animator.GetCurrentState().Name);
        bed.Popups.Run(0.2f);
        Assert.Equal(flight, view.Animator.GetCurrentState().Name);

        bed.Popups.Run(2.1f);
        Assert.Empty(bed.Popups.Views.OfType<CollectionPackGrantedAnimationUIView>());
    }

    [Fact]
    public void The_pack_starts_moving_three_tenths_after_the_flight_state_and_reaches_its_target_eight_tenths_later()
    {
        var bed = new PackScreenBed();
        var view = bed.Open(Model("pack_1", null), run: 0.05f);
        var start = view.Pack.WorldPosition;
        var target = view.PackAnimationTarget.WorldPosition;
        bed.Popups.Host.RunUntil(() => view.Animator.GetCurrentState().IsName(CollectionPackGrantedAnimationUIView.FlyState), 200);

        // Counted from the start of the flight state, the pack is read at 0.25, 0.40 and 1.15
        // seconds: before the move begins at 0.3, during it, and after its end at 1.1.
        bed.Popups.Run(0.25f);
        Assert.Equal(start, view.Pack.WorldPosition);
        bed.Popups.Run(0.15f);
        Assert.NotEqual(start, view.Pack.WorldPosition);
        Assert.True(Vector2.Distance(view.Pack.WorldPosition, target) > 1);
        bed.Popups.Run(0.75f);
        Assert.True(Vector2.Distance(view.Pack.WorldPosition, target) < 0.5f);
    }

    [Fact]
    public void Without_a_pack_the_view_closes_at_once()
    {
        var bed = new PackScreenBed();
        var disposed = 0;
        // The model has no Pack. The opener's action still has to run, or whatever waits for the
        // animation to end would not go on.
        bed.Popups.Manager.Create(new CollectionPackGrantedAnimationViewModel { OnDisposeAction = () => disposed++ });
        bed.Popups.Run(0.1f);

        Assert.Empty(bed.Popups.Views.OfType<CollectionPackGrantedAnimationUIView>());
        Assert.Equal(1, disposed);
        Assert.DoesNotContain("NewPack", bed.Popups.Sounds);
    }

    private static CollectionPackGrantedAnimationViewModel Model(string name, string? before) =>
        new() { Pack = new CollectionsPackItem { name = name, amount = 1 }, PackGrantedBeforeModifier = before };
}
