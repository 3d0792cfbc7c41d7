using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Leagues;

/// <summary>Confirms a finished season's result; the granted goods come back, a refusal or failure without a reason.</summary>
public interface ILeaguesResultConfirmation
{
    void Execute(string seasonId, Action<List<TransactionShopGoodUpdate>?> onSuccess, Action onError);
}
