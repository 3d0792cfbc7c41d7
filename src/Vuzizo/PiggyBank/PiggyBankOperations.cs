/*
 * Forwards every backend request of the piggy bank to the injected process object for it, handing
 * on the caller's two callbacks unchanged. The methods return nothing, so a result or an error
 * text reaches the caller only through those callbacks. The processes are checked for null once,
 * at construction, so the forwarding methods use them without a check.
 */
using Vuzizo.Backend.GraphQl;
using PiggyBankRecord = Vuzizo.Backend.Synchronisation.PiggyBank;

namespace Vuzizo.PiggyBank;

/// <summary>The piggy-bank manager's backend port over the load, confirm-active and open operations.</summary>
public sealed class PiggyBankOperations : IPiggyBankRequests
{
    private readonly LoadPiggyBankDataProcess _load;
    private readonly ConfirmPiggyBankActiveProcess _confirm;
    private readonly OpenPiggyBankProcess _open;

    public PiggyBankOperations(LoadPiggyBankDataProcess load, ConfirmPiggyBankActiveProcess confirm, OpenPiggyBankProcess open)
    {
        ArgumentNullException.ThrowIfNull(load);
        ArgumentNullException.ThrowIfNull(confirm);
        ArgumentNullException.ThrowIfNull(open);
        _load = load;
        _confirm = confirm;
        _open = open;
    }

    public void Load(Action<PiggyBankRecord> onSuccess, Action<string> onError) => _load.Execute(onSuccess, onError);

    public void ConfirmActive(Action<ConfirmPiggyBankActiveResult> onSuccess, Action<string> onError) => _confirm.Execute(onSuccess, onError);

    public void Open(Action<OpenPiggyBankResult> onSuccess, Action<string> onError) => _open.Execute(onSuccess, onError);
}
