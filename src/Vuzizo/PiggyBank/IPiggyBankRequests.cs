using Vuzizo.Backend.GraphQl;
using PiggyBankRecord = Vuzizo.Backend.Synchronisation.PiggyBank;

namespace Vuzizo.PiggyBank;

/// <summary>What the piggy-bank manager needs of the backend: loading, confirming and opening the bank; errors come as texts.</summary>
public interface IPiggyBankRequests
{
    void Load(Action<PiggyBankRecord> onSuccess, Action<string> onError);

    /// <summary>Only a "SUCCESS" answer succeeds.</summary>
    void ConfirmActive(Action<ConfirmPiggyBankActiveResult> onSuccess, Action<string> onError);

    /// <summary>Every status but "ERROR" succeeds: refusals are told apart by the caller.</summary>
    void Open(Action<OpenPiggyBankResult> onSuccess, Action<string> onError);
}
