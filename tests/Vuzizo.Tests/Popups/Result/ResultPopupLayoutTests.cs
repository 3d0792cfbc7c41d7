/*
 * Measures the two result popups on screen after their slide-in and compares rectangles. Tests
 * open a popup through ResultBed, run the clock until the panel is at rest, and turn transforms
 * into screen rectangles with ScreenRect. Y grows downwards in these rectangles, so YMax is a
 * lower edge.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Vuzizo.Interface.Style;
using Vuzizo.Popups.Result;
using Vuzizo.Tests.Popups.Support;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Popups.Result;

/// <summary>The game's result is sized to what it shows: no empty paper under the tiles, room for the prize when there is one.</summary>
public sealed class ResultPopupLayoutTests
{
    private readonly ResultBed _bed = new();

    /// <summary>
    /// Winnings alone do not bring up the prize: the training row has 500 and still expects none.
    /// </summary>
    public static TheoryData<bool, long, bool> Games => new()
    {
        // training, winnings -> the prize shows
        { true, 500, false },
        { false, 0, false },
        { false, 500, true },
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void ThePanelEndsJustUnderItsLastRow_TheTilesOrThePrize(bool training, long winnings, bool prize)
    {
        var controller = _bed.Open(ResultBed.Model(ResultBed.Result(win: true, winnings: winnings), training));
        _bed.Bed.Run(ResultPopupUIView.SlideDuration + 0.1f);
        var view = controller.View;

        var panel = ScreenRect(view.ContentRectTransform!);
        var tiles = view.PlayerTileUIElements.Select(t => ScreenRect(t.Transform)).ToList();
        // The first tile stands for the whole row's lower edge when no prize shows.
        var last = prize ? ScreenRect(view.PrizeBlock!.Transform) : tiles[0];

        Assert.Equal(prize, view.PrizeBlock!.ActiveSelf);
        Assert.All(tiles, t => Assert.True(Inside(panel, t), $"A tile at {t} leaves the panel {panel}."));
        // The lower bound keeps the last row off the paper's edge, the upper one rules out empty
        // paper below it.
        Assert.InRange(panel.YMax - last.YMax, Spacing.M, Spacing.XL);
        if (prize)
        {
            Assert.All(tiles, t => Assert.True(last.Y - t.YMax >= Spacing.M, $"The prize at {last} touches the tile at {t}."));
        }
    }

    public static TheoryData<int, int> Windows => new()
    {
        { 1280, 720 },
        { 1024, 768 },
        { 2340, 1080 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void BothResultPanels_StayInsideTheWindow_UnderTheChipBalance(int width, int height)
    {
        // The size is set before the popup opens, so both panels are laid out for this window.
        _bed.Bed.World.SetScreenSize(new Vector2(width, height));
        var controller = _bed.Open(ResultBed.Model(ResultBed.Result(win: true, winnings: 500)));
        _bed.Bed.Run(ResultPopupUIView.SlideDuration + 0.1f);
        var result = ScreenRect(controller.View.ContentRectTransform!);
        var resultChips = ScreenRect(controller.View.ChipsUIElement!.Transform);
        // The first popup's rectangles are already taken, because this run carries the flow past
        // the idle and the count to the player popup, whose view is measured next.
        _bed.Bed.Run(2f + 3.5f + ResultPopupUIView.SlideDuration);
        var player = _bed.PlayerController!.View;
        var playerPanel = ScreenRect(player.ContentRectTransform!);
        var playerChips = ScreenRect(player.ChipsUIElement!.Transform);

        var screen = new Rect(0, 0, width, height);
        foreach (var (panel, chips) in new[] { (result, resultChips), (playerPanel, playerChips) })
        {
            Assert.True(Inside(screen, panel), $"The panel at {panel} leaves the {width}x{height} window.");
            Assert.True(panel.Y >= chips.YMax, $"The chip balance at {chips} covers the panel at {panel} in the {width}x{height} window.");
        }
    }

    private Rect ScreenRect(RectTransform t) => ScreenRects.Of(_bed.Bed.World, t);

    private static bool Inside(Rect outer, Rect inner) => ScreenRects.Inside(outer, inner);
}
