using Vuzizo.App.Inventory;
using Vuzizo.Shop;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// The window tests' lines of the payments: each time the receipts kept on the device until the backend settles them
/// change ("payments kept=GPA.SIM-…-0001" with their transactions, or "payments kept=none"), read from the data folder's
/// store once it holds them, and each time the player's chip balance changes ("payments chips=15000"). A test kills
/// the program on these lines, knowing what the data folder holds at that moment.
/// </summary>
public sealed class PaymentTestLog(TestLines lines, IPendingValidations kept, IInventoryManager inventory)
{
    private readonly TestLines _lines = lines ?? throw new ArgumentNullException(nameof(lines));
    private readonly IPendingValidations _kept = kept ?? throw new ArgumentNullException(nameof(kept));
    private readonly IInventoryManager _inventory = inventory ?? throw new ArgumentNullException(nameof(inventory));
    private string? _toldKept;
    private long? _toldChips;

    /// <summary>Called once per frame.</summary>
    public void Tick()
    {
        var ids = string.Join(',', _kept.Load().Select(p => p.TransactionId));
        var keptText = ids.Length == 0 ? "none" : ids;
        if (keptText != _toldKept)
        {
            _toldKept = keptText;
            _lines.Log("payments kept=" + keptText);
        }

        var chips = _inventory.ChipBalance;
        if (chips != _toldChips)
        {
            _toldChips = chips;
            _lines.Log("payments chips=" + chips.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }
}
