using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Popups.Result;
using Vuzizo.Rules.Settings;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.Table.Screen;

/// <summary>Whole games through the table's controller, as the servers fire them.</summary>
public sealed class GameFlowTests
{
    [Fact]
    public void ATrainingGame_PlaysToItsEnd_AndOpensTheTrainingResult()
    {
        var table = new PlayingTable(GameVariantId.Coinche, seed: 5);
        table.PlayLocalSeatBySignals();

        table.Manager.StartTraining();
        table.RunUntil(() => table.FiredOf<TrainingGameResultReadySignal>().Any(), 3600);

        var model = Assert.IsType<ResultPopupViewModel>(Assert.Single(table.Opened));
        Assert.True(model.IsTraining);
        Assert.Equal(GameType.Training, model.GameInformation!.Type);
    }
}
