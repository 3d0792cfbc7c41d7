using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;

namespace Vuzizo.App.Tables;

/// <summary>The training table: id "0", free, paying nothing, unlocked from the start. One shared instance is <c>GameConstant.TrainingTableModel</c>.</summary>
public class TrainingTableModel : TableModel
{
    public TrainingTableModel()
        : base(new TableSelection
        {
            id = "0",
            entryFee = new TableSelectionEntryFee { chips = 0 },
            winnings = new TableSelectionWinnings { chips = 0 },
            xpLockInfo = new TableSelectionLockState { locked = false, unlockLevel = 0 },
        })
    {
    }

    public override GameType GameType => GameType.Training;
}
