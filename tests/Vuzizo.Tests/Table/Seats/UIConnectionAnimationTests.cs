/*
 * Attaches an animation to a node on a `TableBed`, runs the bed's clock and samples the symbols'
 * alpha or rotation on the way. Symbols are added before the node is placed, and each test ends by
 * disabling the node, which must put the symbols back to rest.
 */
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Table.Seats;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.Table.Seats;

/// <summary>The connection animations: symbols spinning one after the other, and the tournament's wave of symbols.</summary>
public sealed class UIConnectionAnimationTests
{
    private readonly TableBed _bed = new();

    [Fact]
    public void ASingleTournamentSymbol_FadesInAtOnce_Stays_FadesOut_AndStartsAgainAfter2Point2Seconds()
    {
        var node = new Node("Connecting");
        var animation = node.AddComponent<UIConnectionAnimationTournament>();
        var symbol = new Node("Symbol").AddComponent<Image>();
        symbol.Node.SetParent(node, keepWorld: false);
        symbol.Alpha = 0f;
        animation.Symbols.Add(symbol);
        _bed.Place(node);

        var samples = new List<float>();
        // Two moments in the fully visible stretch, one at the end of the 2.2-second wave, and one
        // 0.35 seconds into the next, when the symbol is partly faded in.
        foreach (var at in new[] { 0.7f, 1.5f, 2.2f, 2.55f })
        {
            // The small margin keeps rounding in the summed clock from costing an extra frame.
            _bed.Host.RunUntil(() => _bed.Host.Clock.Time >= at - 1e-4, 400);
            samples.Add(symbol.Alpha);
        }

        node.SetActive(false);

        Assert.Equal(2.2f, UIConnectionAnimationTournament.WaveDuration(1), 4);
        Assert.InRange(samples[0], 0.97f, 1f);
        Assert.InRange(samples[1], 0.97f, 1f);
        Assert.InRange(samples[2], 0f, 0.03f);
        Assert.InRange(samples[3], 0.3f, 0.95f);
        // The last sample was at least 0.3, so the zero comes from disabling the node.
        Assert.Equal(0f, symbol.Alpha);
    }

    [Fact]
    public void SpinningSymbols_TurnOneAfterTheOther_AndStandUprightWhenDisabled()
    {
        var node = new Node("Connecting");
        var animation = node.AddComponent<UIConnectionAnimation>();
        var symbols = Enumerable.Range(0, 3).Select(i => new Node("Symbol" + i)).ToList();
        foreach (var symbol in symbols)
        {
            symbol.SetParent(node, keepWorld: false);
            animation.Symbols.Add(symbol.Transform);
        }

        _bed.Place(node);
        _bed.Run(1.5f);
        // Copied before the node is disabled, which resets the rotations. After 1.5 seconds the
        // first symbol is turning and the second still waits for it.
        var turning = symbols.Select(s => s.Transform.Rotation).ToList();

        node.SetActive(false);

        Assert.NotEqual(0f, turning[0]);
        Assert.Equal(0f, turning[1]);
        Assert.All(symbols, s => Assert.Equal(0f, s.Transform.Rotation));
    }
}
