/*
 * Plays the album-complete celebration in a PackScreenBed, whose clock moves only as far as a test
 * runs it, and checks the view and its controller at chosen moments. The constants below add up to
 * the time of each stage, so a test reaches a stage by running their sum plus a small margin.
 * Model and Info build the finished album with its chips, and Album supplies the collections the
 * tiles are made from. One test steps the fireworks routine by hand instead, to see each random
 * draw and pause.
 */
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection.Celebrations;
using Vuzizo.Tests.Collection.Packs;

namespace Vuzizo.Tests.Collection.Celebrations;

public class AlbumCompleteAnimationTests
{
    // Fade-in, three tiles 0.3 s apart, claps, the gathering, three drops 0.3 s apart, the pause before the album
    // moves to the middle and its move: the fireworks start when that move ends.
    private const float FadeIn = 0.5f;
    private const float Tiles = 3 * 0.3f;
    /// <summary>
    /// The claps and the gathering take 0.8 s each, so the drops begin 0.5 + 0.9 + 1.6 = 3.0 s
    /// after the start.
    /// </summary>
    private const float ToDrops = 0.8f + 0.8f;
    private const float Drops = 3 * 0.3f;
    /// <summary>
    /// The pause of 0.6 s and the move of 0.4 s bring the fireworks to 3.0 + 0.9 + 1.0 = 4.9 s
    /// after the start.
    /// </summary>
    private const float ToFireworks = 0.6f + 0.4f;

    [Fact]
    public void Every_enabled_collection_appears_gathers_and_drops_into_the_album_which_then_sets_off_fireworks()
    {
        var bed = new PackScreenBed(Album());
        var view = bed.Open(Model(0, 0), run: 0.05f);
        var controller = PackScreenBed.Controller<AlbumCompleteAnimationUIView, AlbumCompleteAnimationUIViewController>(view);

        // Collection 4 is disabled and stands between 2 and 3 in the list, so this also shows that
        // it gets no tile.
        Assert.Equal([1, 2, 3], controller.FinishedItemViews.Select(t => t.CollectionId));
        // A tile shows its collection as one finished whole, not by stickers: collections 2 and 3
        // have an itemsMaxCount of 4 and still read "1 / 1".
        Assert.All(controller.FinishedItemViews, t => Assert.Equal("1 / 1", t.Model!.GetProgressText()));
        Assert.All(controller.FinishedItemViews, t => Assert.False(t.CollectionProgressBar!.Node.ActiveSelf));
        Assert.Equal(0f, view.AlbumItemView.Group!.Alpha);
        Assert.All(view.ParticleExplosions, e => Assert.False(e.ActiveSelf));

        bed.Popups.Run(FadeIn + Tiles);
        Assert.All(controller.FinishedItemViews, t => Assert.Equal(1f, t.Group!.Alpha));
        Assert.Equal(3, bed.Popups.Sounds.Count(s => s == "CollectionItemAppears"));
        Assert.Contains("GameRoundWonClaps", bed.Popups.Sounds);
        Assert.True(view.CollectionItemLayout.Enabled);

        // Stops 0.2 s short of the drops, when the tiles have gathered but none has dropped. The
        // layout and its fitter must be off by now, or they would put the tiles back in their row.
        bed.Popups.Run(ToDrops - 0.2f);
        Assert.False(view.CollectionItemLayout.Enabled);
        Assert.False(view.CollectionItemFitter.Enabled);
        var stackX = view.StackPlaceholder.WorldPosition.X;
        Assert.All(controller.FinishedItemViews, t => Assert.Equal(stackX, t.Transform.WorldPosition.X, 1));

        // Makes up the 0.2 s held back above, so the run ends just after the last drop and before
        // the fireworks.
        bed.Popups.Run(Drops + 0.2f);
        Assert.All(controller.FinishedItemViews, t => Assert.False(t.Node.ActiveSelf));
        Assert.Equal(1f, view.AlbumItemView.Group.Alpha);
        Assert.False(controller.AreFireworksRunning);

        bed.Popups.Run(ToFireworks + 0.1f);
        Assert.True(controller.AreFireworksRunning);
        Assert.Single(view.ParticleExplosions, e => e.ActiveSelf);
    }

    /// <summary>
    /// The sound drawn is an index and not the number in the sound's name: draw 1 plays
    /// "Fireworks2", as draw 2 does.
    /// </summary>
    public static TheoryData<int, int, float, string> Fireworks => new()
    {
        // firework drawn, sound drawn, pause drawn -> sound played
        { 0, 0, 1f, "Fireworks0" },
        { 4, 1, 2.5f, "Fireworks2" },
        { 2, 2, 3f, "Fireworks2" },
    };

    [Theory]
    [MemberData(nameof(Fireworks))]
    public void A_firework_and_its_sound_are_drawn_from_the_injected_random_source_and_stay_for_the_drawn_pause(int firework, int sound, float pause, string played)
    {
        var bed = new PackScreenBed(Album());
        var view = bed.Open(Model(0, 0), run: 0.05f);
        var controller = PackScreenBed.Controller<AlbumCompleteAnimationUIView, AlbumCompleteAnimationUIViewController>(view);
        bed.Random.Queue(firework, sound);
        bed.Random.Queue(pause);
        // Opening the view may have drawn numbers already, so only the draws after this count are
        // compared.
        var draws = bed.Random.WholeDraws.Count;

        // Stepping the routine by hand needs no clock: the first MoveNext runs up to the first
        // yield, which is the wait for the drawn pause.
        var routine = controller.SpawnParticleExplosions();
        routine.MoveNext();

        Assert.Equal([(0, view.ParticleExplosions.Count), (0, 3)], bed.Random.WholeDraws.Skip(draws));
        Assert.Equal((1f, 3f), bed.Random.RealDraws.Last());
        Assert.True(view.ParticleExplosions[firework].ActiveSelf);
        Assert.Equal(played, bed.Popups.Sounds.Last());
        Assert.Equal(pause, Assert.IsType<Engine.Routines.WaitSeconds>(routine.Current).Seconds);
        // The next firework differs from the first and stays in range, as the remainder wraps from
        // the last one to 0. After the second step it alone may be active, so the first must have
        // been switched off.
        var then = (firework + 1) % view.ParticleExplosions.Count;
        bed.Random.Queue(then, 0);
        routine.MoveNext();
        Assert.Equal([then], view.ParticleExplosions.Select((e, i) => (e, i)).Where(p => p.e.ActiveSelf).Select(p => p.i));
    }

    [Fact]
    public void The_back_key_during_the_fireworks_closes_it_runs_the_next_step_once_and_stops_them()
    {
        var bed = new PackScreenBed(Album());
        var next = 0;
        var view = bed.Open(new AlbumCompleteAnimationUIViewModel { InfoList = [Info(0, 0)], OnDisposeAction = () => next++ }, run: 0.05f);
        var controller = PackScreenBed.Controller<AlbumCompleteAnimationUIView, AlbumCompleteAnimationUIViewController>(view);
        bed.Popups.Run(FadeIn + Tiles + ToDrops + Drops + ToFireworks + 0.1f);
        Assert.True(controller.AreFireworksRunning);

        bed.Popups.PressBack();
        bed.Popups.Run(CelebrationUIView.FadeOutSeconds + 0.1f);
        var fireworks = bed.Popups.Sounds.Count(s => s.StartsWith("Fireworks", StringComparison.Ordinal));
        // The longest pause drawn is 3 s, so a routine still running would play more fireworks
        // within these 8 s and raise the count.
        bed.Popups.Run(8f);

        Assert.DoesNotContain(view, bed.Popups.Views);
        Assert.Equal(1, next);
        Assert.False(controller.AreFireworksRunning);
        Assert.Equal(fireworks, bed.Popups.Sounds.Count(s => s.StartsWith("Fireworks", StringComparison.Ordinal)));
    }

    /// <summary>
    /// With 2000 chips the balance goes from 500 to the new total of 2500. With none the total of 0
    /// must not be taken over, so the balance stays 500.
    /// </summary>
    public static TheoryData<long, long, long, long, bool> Prizes => new()
    {
        // balance before, album chips, new total -> balance after, reward shown with OK
        { 500, 2000, 2500, 2500, true },
        { 500, 0, 0, 500, false },
    };

    [Theory]
    [MemberData(nameof(Prizes))]
    public void The_albums_chips_raise_the_balance_before_their_flight_and_none_skip_the_prize(long before, long chips, long total, long after, bool rewardShown)
    {
        var bed = new PackScreenBed(Album());
        bed.Inventory.ChipBalance = before;
        var view = bed.Open(Model(chips, total), run: 0.05f);

        // Only 0.05 s have run since the opening, so the balance is already raised while the chips
        // have yet to fly.
        Assert.Equal(after, bed.Inventory.ChipBalance);
        Assert.Equal(chips.ToString(System.Globalization.CultureInfo.InvariantCulture), view.CurrencyPrizeText.Text);
        bed.Popups.Host.RunUntil(() => view.OkButton.Node.ActiveSelf, 900);
        Assert.True(view.OkButton.Node.ActiveSelf);
        Assert.Equal(rewardShown, view.RewardContainer.ActiveSelf);
    }

    [Fact]
    public void With_automatic_pack_opening_it_closes_itself_where_ok_would_appear()
    {
        var bed = new PackScreenBed(Album());
        bed.Manager.SetDebugAutoPackOpeningActive(true);
        var next = 0;
        var view = bed.Open(new AlbumCompleteAnimationUIViewModel { InfoList = [Info(0, 0)], OnDisposeAction = () => next++ }, run: 0.05f);

        // Runs 1.6 s past the start of the fireworks without any key or button, so the view can
        // only have closed by itself.
        bed.Popups.Run(FadeIn + Tiles + ToDrops + Drops + ToFireworks + 0.6f + 0.5f + 0.5f);

        Assert.DoesNotContain(view, bed.Popups.Views);
        Assert.Equal(1, next);
    }

    private static AlbumCompleteAnimationUIViewModel Model(long chips, long total) => new() { InfoList = [Info(chips, total)] };

    /// <summary>
    /// The reward carries both numbers: changeAmount is what the album pays, item.amount the
    /// balance afterwards. Zero chips give an empty reward list, not a reward of 0.
    /// </summary>
    private static CollectionsPackOpenAlbumFinishedInfo Info(long chips, long total) => new()
    {
        finishedDueToPackOpening = true,
        rewards = chips == 0 ? [] : [new CollectionsTransactionShopGoodUpdate { changeAmount = chips, item = new CollectionsInventoryItem { name = "chips", amount = total } }],
    };

    /// <summary>The bed's album with three enabled collections and a disabled fourth.</summary>
    private static Album Album()
    {
        // The bed's own first collection is kept and enabled, and the list around it replaced. The
        // disabled collection is not last, so leaving it out differs from merely taking the first
        // three.
        var album = CollectionBed.Album();
        var first = album.collectionList![0]!;
        first.enabled = true;
        album.collectionList =
        [
            first,
            new AlbumCollection { collectionId = 2, enabled = true, itemsMaxCount = 4 },
            new AlbumCollection { collectionId = 4, enabled = false, itemsMaxCount = 4 },
            new AlbumCollection { collectionId = 3, enabled = true, itemsMaxCount = 4 },
        ];
        return album;
    }
}
