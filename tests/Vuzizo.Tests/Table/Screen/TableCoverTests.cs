using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Settings;
using Vuzizo.Table.Bidding;
using Vuzizo.Tests.Support;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.Table.Screen;

/// <summary>What must stay in sight at the table in the windows players use: the bidding panel's buttons under the seats' bids.</summary>
public sealed class TableCoverTests
{
    public static TheoryData<int, int, GameVariantId> WindowsAndVariants()
    {
        var data = new TheoryData<int, int, GameVariantId>();
        foreach (var (width, height) in new[] { (1280, 720), (1920, 1080), (2340, 1080) })
        {
            data.Add(width, height, GameVariantId.Coinche);
            data.Add(width, height, GameVariantId.Vuzizo);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(WindowsAndVariants))]
    public void WhileTheLocalPlayerBids_NoSeatsBidCoversAButtonOfThePanel(int width, int height, GameVariantId variant)
    {
        var table = Bidding(width, height, variant, out var panel);
        foreach (var seat in table.View.Players)
        {
            seat.SpeechBubble!.Show("I take!", TrumpType.Spades, null, -1f);
        }

        table.Run(1f);

        var buttons = panel.Node.GetComponentsInChildren<Button>().Select(b => (b.Node.Name, Rect: Of(table, b.Transform))).ToList();
        Assert.NotEmpty(buttons);
        for (var seat = 0; seat < 4; seat++)
        {
            var bubble = Of(table, ((Component)table.View.Players[seat].SpeechBubble!).Transform);
            Assert.All(buttons, b => Assert.False(Overlap(bubble, b.Rect), $"Seat {seat}'s bubble at {bubble} covers {b.Name} at {b.Rect} in the {width}×{height} window."));
        }

    }

    private static PlayingTable Bidding(int width, int height, GameVariantId variant, out BiddingView panel)
    {
        var table = new PlayingTable(variant);
        table.World.SetScreenSize(new Vector2(width, height));
        table.Manager.StartTraining();
        BiddingView shown = variant == GameVariantId.Coinche ? table.Views.CoincheBidding.View : table.Views.VuzizoBidding.View;
        table.RunUntil(() => shown.Node.ActiveInHierarchy, 120);
        table.Run(1.5f);
        panel = shown;
        return table;
    }

    private static Rect Of(PlayingTable table, RectTransform t) => ScreenRects.Of(table.World, t);

    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
