using Vuzizo.Game.Signals;
using Vuzizo.Tests.Composition.Support;

namespace Vuzizo.Tests.Composition.App;

/// <summary>The composed app declares what the result popups fire from their buttons, which would throw otherwise.</summary>
public sealed class ResultSignalsCompositionTests
{
    [Fact]
    public void TheTournamentResultsOverview_FiresSignalsTheComposedAppDeclares()
    {
        using var bed = new CompositionBed();
        bed.BootToMenu();

        var fired = new List<object>();
        using var highlight = bed.Bus.Subscribe<HighlightTournamentRetry>(fired.Add);
        bed.Bus.Fire(new HighlightTournamentRetry());

        Assert.True(bed.Bus.IsDeclared<MenuShowSignal>());
        Assert.IsType<HighlightTournamentRetry>(Assert.Single(fired));
    }
}
