/*
 * Drives a carousel of tiles through CarouselBed, which supplies the tiles, a simulated release,
 * each tile's offset from the centre and a log of start and focus signals. Tests set a starting
 * position, release, focus or animate, let time pass, and then check which tile has offset 0 and
 * which signals arrived. Timings are checked just before and just after the expected end. The
 * remaining tests call the scaling, fading and lookup methods directly and compare them with
 * worked numbers.
 */
using System.Numerics;
using Engine.UI.Input;
using Vuzizo.Interface.Widgets;
using Tile = Vuzizo.Interface.Tests.Widgets.Carousel.CarouselBed.Tile;
using Table = Vuzizo.Interface.Tests.Widgets.Carousel.CarouselBed.Table;

namespace Vuzizo.Interface.Tests.Widgets.Carousel;

/// <summary>The carousel snaps a release to whole tiles, scales tiles by their distance and tells the menu about focus.</summary>
public sealed class TableScrollRectElementTests
{
    /// <summary>
    /// Speeds under 300 move nothing. From 300 on, the rows fit the speed divided by 2000, cut to a
    /// whole number and at least 1: 300 gives 1, 4100 gives 2 and 7400 (3.7) gives 3. The sign
    /// flips because content moving left brings in tiles from the right.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(299f, 0)]
    [InlineData(-299f, 0)]
    [InlineData(300f, -1)]
    [InlineData(2000f, -1)]
    [InlineData(-300f, 1)]
    [InlineData(-2000f, 1)]
    [InlineData(2001f, -1)]
    [InlineData(-4100f, 2)]
    [InlineData(-7400f, 3)]
    [InlineData(7400f, -3)]
    public void AReleaseMovesWholeTilesAgainstTheContentsVelocity(float velocity, int direction) =>
        Assert.Equal(direction, new CarouselBed().Carousel.ReleaseDirection(velocity));

    [Theory]
    [InlineData(-1000f, 2, "2")]
    [InlineData(1000f, 0, "0")]
    public void AOneTileFlickFromTheMiddleCentresItsNeighbourInHalfASecond(float velocity, int expected, string id)
    {
        var bed = MiddleCentred();

        bed.Release(velocity);
        // The checks at 0.45 s and 0.55 s enclose a move of 0.5 s, which is 0.3 s plus 0.2 s for
        // the one tile crossed.
        bed.Bed.Wait(0.45f);
        var stillScrolling = bed.Carousel.IsScrolling;
        bed.Bed.Wait(0.1f);

        Assert.True(stillScrolling);
        Assert.False(bed.Carousel.IsScrolling);
        Assert.Equal(0, bed.Offset(bed.Tiles[expected]), 1);
        Assert.Equal([$"start {id}", $"focus {id}"], bed.Signals);
    }

    [Fact]
    public void ASlowReleaseRecentresTheMostCentredTileInAThirdOfASecond()
    {
        var bed = MiddleCentred();
        // A little short of the middle of the range, so the second of three tiles is still nearest
        // the centre. The release speed of 120 is under 300, so no tile is skipped and the move
        // takes the base 0.3 s.
        bed.Scroll.HorizontalNormalizedPosition = 0.42f;

        bed.Release(-120);
        bed.Bed.Wait(0.25f);
        var stillScrolling = bed.Carousel.IsScrolling;
        bed.Bed.Wait(0.1f);

        Assert.True(stillScrolling);
        Assert.False(bed.Carousel.IsScrolling);
        Assert.Equal(0, bed.Offset(bed.Tiles[1]), 1);
    }

    /// <summary>
    /// A speed of 7400 asks for three tiles. Six tiles allow that, but with three the last index is
    /// 2, and the move must then be over in the time for two tiles, 0.3 + 2 × 0.2 = 0.7 s, not the
    /// 0.9 s for three.
    /// </summary>
    [Theory]
    [InlineData(6, 3)]
    [InlineData(3, 2)]
    public void AFastFlickMovesSeveralTilesClampedAtTheLast(int tiles, int expected)
    {
        var bed = new CarouselBed(tiles);

        bed.Release(-3.7f * 2000);
        bed.Bed.Wait(0.3f + 0.2f * expected + 0.05f);

        Assert.Equal(0, bed.Offset(bed.Tiles[expected]), 1);
        Assert.Equal($"focus {expected}", bed.Signals[^1]);
    }

    [Fact]
    public void NextToFollowsTheCarouselOrderClampedAndStartsAtTheFirstForAStranger()
    {
        var bed = new CarouselBed();
        var stranger = new CarouselBed().Tiles[0];

        Assert.Same(bed.Tiles[2], bed.Carousel.GetNextTo(bed.Tiles[2], 1));
        Assert.Same(bed.Tiles[0], bed.Carousel.GetNextTo(bed.Tiles[1], -5));
        // For a tile the carousel doesn't hold, or null, the step is ignored. Counting from index
        // 0 instead would give tile 2 here and tile 1 on the next line.
        Assert.Same(bed.Tiles[0], bed.Carousel.GetNextTo(stranger, 2));
        Assert.Same(bed.Tiles[0], bed.Carousel.GetNextTo(null, 1));
    }

    [Fact]
    public void AfterScrollingTheLargestTileIsDrawnLastWhileTheOrderStillFollowsTheSiblingIndices()
    {
        var bed = new CarouselBed(4);

        bed.Carousel.Focus(bed.Tiles[1]);
        bed.Bed.Host.Frame();
        // The last child is drawn on top, so the centred tile's node is moved to the end of the
        // children. Neighbours and positions must therefore not come from child order, or tile 1
        // would jump behind tile 3.
        var drawnLast = bed.Scroll.Content!.Children[^1];
        var positions = bed.Tiles.Select(bed.Offset).ToList();
        // The extra frames give the layout the chance to place the reordered children again; the
        // positions must come out unchanged.
        bed.Bed.Host.Frames(2);

        Assert.Same(bed.Tiles[1].Node, drawnLast);
        Assert.Same(bed.Tiles[2], bed.Carousel.GetNextTo(bed.Tiles[1], 1));
        Assert.Same(bed.Tiles[0], bed.Carousel.GetNextTo(bed.Tiles[1], -1));
        Assert.Equal(positions, bed.Tiles.Select(bed.Offset).ToList());
        Assert.Equal([-500f, 0f, 500f, 1000f], positions.Select(p => MathF.Round(p)));
    }

    [Fact]
    public void StartingADragDuringACentringCallsBackAndFocusesAtOnce()
    {
        var bed = new CarouselBed();
        var done = 0;
        bed.Carousel.AnimateTo(bed.Tiles[2], () => done++);
        bed.Bed.Wait(0.2f);

        // No frame runs after this call, so the callback, the focus signal and the end of
        // scrolling must all happen inside it.
        bed.Carousel.OnBeginDrag(new PointerEventData());

        Assert.Equal(1, done);
        Assert.Equal(["start 2", "focus 2"], bed.Signals);
        Assert.False(bed.Carousel.IsScrolling);
        Assert.True(bed.Carousel.IsDragging);
    }

    [Fact]
    public void ACentringThatEndedDoesNotCallBackAgainWhenTheNextOneStarts()
    {
        var bed = new CarouselBed();
        var done = 0;
        bed.Carousel.AnimateTo(bed.Tiles[1], () => done++);
        bed.Bed.Wait(0.6f);

        bed.Carousel.AnimateTo(bed.Tiles[2]);
        bed.Carousel.OnBeginDrag(new PointerEventData());

        Assert.Equal(1, done);
        // There is no "start 2" because the drag begins before a frame has run for the second
        // move. Its focus signal is still sent, and the first callback stays at one call.
        Assert.Equal(["start 1", "focus 1", "focus 2"], bed.Signals);
    }

    [Fact]
    public void TilesAreScaledByTheirDistanceFromTheCentre()
    {
        var bed = new CarouselBed(4);
        bed.Carousel.Focus(bed.Tiles[0]);
        var scaledWidth = bed.Carousel.ScaledTableWidth;

        // Tiles 0 to 3 lie 500 apart: half a scaled width to the left of the centre, 100, 600 and 1100 to its right.
        bed.Scroll.Content!.Transform.AnchoredPosition -= new Vector2(scaledWidth / 2, 0);
        // The content was moved by hand and no frame follows, so the effects have to be applied
        // explicitly.
        bed.Carousel.ApplyScrollEffects();

        Assert.Equal(800, scaledWidth);
        // The scale is 1 - 0.2 × the distance divided by 800, with that share capped at 1.
        // Distances 400, 100, 600 and 1100 give shares 0.5, 0.125, 0.75 and 1, hence 0.9, 0.975,
        // 0.85 and 0.8.
        Assert.Equal([0.9f, 0.975f, 0.85f, 0.8f], bed.Tiles.Select(t => MathF.Round(t.Transform.Scale.X, 3)));
        Assert.Equal((-0.5f, 0.5f, 0f), Rounded(bed.Tiles[0].Visibility));
        Assert.Equal(0.125f, bed.Tiles[1].FocusIntensity, 3);
    }

    [Fact]
    public void TilesCutByTheCarouselsEdges_FadeWithWhatIsCutOff_AndTilesBeyondThemVanish()
    {
        var bed = new CarouselBed(4);

        bed.Carousel.Focus(bed.Tiles[1]);

        // The carousel shows 500 on each side; tiles 500 apart: one centred, two half cut off at 0.875 scale, one beyond.
        Assert.Equal([0.25f, 1f, 0.25f, 0f], bed.Tiles.Select(t => MathF.Round(t.EdgeAlpha, 3)));
    }

    /// <summary>
    /// The share in sight is (half + tileHalf - offset) / (2 × tileHalf), held between 0 and 1,
    /// then squared. An offset of 450 gives 150 / 200 = 0.75, so 0.5625. The last row has a tile of
    /// no width, which must count as fully visible instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f, 500f, 1f)]
    [InlineData(400f, 100f, 500f, 1f)]
    [InlineData(450f, 100f, 500f, 0.5625f)]
    [InlineData(500f, 100f, 500f, 0.25f)]
    [InlineData(600f, 100f, 500f, 0f)]
    [InlineData(900f, 100f, 500f, 0f)]
    [InlineData(300f, 0f, 500f, 1f)]
    public void EdgeVisibility_IsTheSquareOfTheShareInSight(float offset, float tileHalf, float half, float alpha)
    {
        Assert.Equal(alpha, TableScrollRectElement<CarouselBed.Table>.EdgeVisibility(offset, tileHalf, half), 4);
    }

    [Fact]
    public void TheCentredTileIsAtFullSizeAndTheDarkenerReachesEveryTile()
    {
        var bed = new CarouselBed();

        bed.Carousel.Focus(bed.Tiles[2]);
        bed.Carousel.SetBoosterDarkenerAlpha(0.6f);

        Assert.Equal(1f, bed.Tiles[2].Transform.Scale.X, 3);
        // Tile 0 lies two places away, 1000 from the centre and past the scaled width of 800, so
        // it has the smallest scale.
        Assert.Equal(0.8f, bed.Tiles[0].Transform.Scale.X, 3);
        Assert.All(bed.Tiles, t => Assert.Equal(0.6f, t.Visibility.Darkener));
        Assert.Equal(["start 2", "focus 2"], bed.Signals);
    }

    [Fact]
    public void ATableWithoutATemplateForItsTileKindGetsNoTileAndAWarning()
    {
        var bed = new CarouselBed();

        var tile = bed.Carousel.Add(new Table("9", CarouselBed.TableKind.Master, 9, TableTileKind.SpecialEvent));

        Assert.Null(tile);
        // The refused table must leave no empty entry behind: the count stays at the three tiles
        // the bed began with.
        Assert.Equal(3, bed.Carousel.GetAll().Count);
        Assert.True(bed.Bed.Logged("No table template exists for the tile kind SpecialEvent"));
    }

    [Fact]
    public void TilesAreFoundByIdByTableIdAndByLevel()
    {
        var bed = new CarouselBed(0);
        // The third argument runs 2, 1, 0, so the carousel order is the reverse of the order of
        // adding.
        var tiles = new[] { 5L, 12L, 20L }.Select((level, i) => bed.Carousel.Add(new Table($"t{i}", (CarouselBed.TableKind)i, 2 - i, level: level))!).ToList();

        Assert.Same(tiles[1], bed.Carousel.Get("t1"));
        Assert.Same(tiles[2], bed.Carousel.Get(CarouselBed.TableKind.Expert));
        Assert.Null(bed.Carousel.Get(CarouselBed.TableKind.Legend));
        // Both ends of the range are included, and the result follows the carousel order, which
        // puts level 12 before level 5.
        Assert.Equal([tiles[1], tiles[0]], bed.Carousel.GetWithinLevelRange(5, 12));
        Assert.Same(bed.Carousel.TileTemplate, bed.Carousel.GetTemplate(TableTileKind.Table));
        Assert.Null(bed.Carousel.GetTemplate((TableTileKind)7));
    }

    /// <summary>
    /// Focus sends its own start and focus signals, so the log is cleared to leave just those of
    /// the move under test. The frame before that lets the layout settle around the middle tile.
    /// </summary>
    private static CarouselBed MiddleCentred()
    {
        var bed = new CarouselBed();
        bed.Carousel.Focus(bed.Tiles[1]);
        bed.Bed.Host.Frame();
        bed.Signals.Clear();
        return bed;
    }

    private static (float, float, float) Rounded((float A, float B, float C) v) => (MathF.Round(v.A, 3), MathF.Round(v.B, 3), MathF.Round(v.C, 3));
}
