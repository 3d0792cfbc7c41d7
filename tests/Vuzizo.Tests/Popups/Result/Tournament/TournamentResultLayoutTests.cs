/*
 * Opens the tournament result in a test bed, lets it settle and measures the screen rectangles of
 * one layer's direct children. Each block must lie inside the panel, and no two may overlap. The
 * layer name comes from the theory data, and xUnit builds a new bed for each case.
 */
using Engine.Geometry;
using Engine.UI.Widgets;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.Popups.Result;
using Vuzizo.Rules.Settings;
using Vuzizo.Tests.Popups.Support;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Popups.Result.Tournament;

/// <summary>The tournament result's layers as they are drawn: each one's blocks (headline, figures, bar) side by side, none over another, all on the panel's paper.</summary>
public sealed class TournamentResultLayoutTests
{
    private readonly ResultBed _bed = new();

    public static TheoryData<string> Layers() => new() { "Xp_Progress", "TournamentTotal" };

    [Theory]
    [MemberData(nameof(Layers))]
    public void ALayersBlocks_DoNotCoverOneAnother_AndStayOnThePanel(string layer)
    {
        _bed.Bed.Manager.Create(new ResultTournamentPopupViewModel
        {
            GameInformation = new GameInformation { Variant = GameVariantId.Vuzizo },
            GameResult = ResultBed.Result(win: true, winnings: 0),
            PlayerLocalId = ResultBed.LocalId,
            SyncTournamentsResponse = new SyncTournamentsResponse(),
        });
        // Runs a little past the slide, because rectangles read during it would not be the resting
        // ones.
        _bed.Bed.Run(ResultPanelUIView.SlideDuration + 0.1f);
        var view = _bed.Controller<ResultTournamentPopupUIView, ResultTournamentPopupUIViewController>()!.View;
        var group = view.GetLayerCanvasGroup(layer)!;

        var panel = ScreenRects.Of(_bed.Bed.World, view.ContentRectTransform!);
        // Nodes with neither a graphic nor children draw nothing, so they are not blocks.
        var blocks = group.Node.Children.Where(c => c.GetComponent<Graphic>() is not null || c.Children.Count > 0)
            .Select(c => (c.Name, Rect: ScreenRects.Of(_bed.Bed.World, c.Transform)))
            .ToList();

        // With fewer than two blocks the overlap check below would pass without comparing
        // anything.
        Assert.True(blocks.Count >= 2, $"The layer {layer} has {blocks.Count} blocks.");
        foreach (var (name, rect) in blocks)
        {
            Assert.True(ScreenRects.Inside(panel, rect), $"{name} at {rect.Min}–{rect.Max} leaves the panel {panel.Min}–{panel.Max}.");
        }

        var overlaps = blocks.SelectMany((a, i) => blocks.Skip(i + 1).Where(b => Overlap(a.Rect, b.Rect)).Select(b => $"{a.Name} over {b.Name}")).ToList();
        Assert.True(overlaps.Count == 0, string.Join(", ", overlaps));
    }

    /// <summary>
    /// Strict comparisons let blocks touch: spans 0–10 and 10–20 do not overlap, since 10 &lt; 10
    /// is false.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
