using Vuzizo.App.Ports;
using Vuzizo.Backend.GraphQl;
using PiggyBankRecord = Vuzizo.Backend.Synchronisation.PiggyBank;

namespace Vuzizo.PiggyBank;

/// <summary>The player's piggy bank, which games fill with chips until it is full or expires, opened with a ticket.</summary>
public interface IPiggyBankManager : IPiggyBankProgress
{
    /// <summary>The backend offers the piggy bank (its status is not "NOT_AVAILABLE").</summary>
    bool HasFeature { get; }

    /// <summary>The player's level is below the feature's unlock level.</summary>
    bool IsLocked { get; }

    /// <summary>The level that unlocks the feature; 0 when none is required.</summary>
    int UnlockLevel { get; }

    bool IsActivated { get; }

    /// <summary>The chips held; 0 when no bank is known.</summary>
    long CurrentProgress { get; }

    /// <summary>The amount from which the bank may be opened; 0 when no bank is known.</summary>
    long RequiredAmount { get; }

    /// <summary>The bank expires at a given time.</summary>
    bool HasTimer { get; }

    /// <summary>The amount as a share of the maximum; 0 without a bank or a maximum.</summary>
    float GetProgressPercentage();

    /// <summary>The bank holds its minimum, above 0, and may be opened.</summary>
    bool GetCanPurchase();

    /// <summary>The inventory item that opens the bank; none without a bank.</summary>
    string? GetTicketName();

    /// <summary>The store products that sell the ticket.</summary>
    IReadOnlyList<Vuzizo.Backend.Synchronisation.PiggyBankProducts> GetPurchasables();

    /// <summary>The backend offers a bank the player has not yet confirmed seeing activated.</summary>
    bool GetNeedsConfirmation();

    /// <summary>The onboarding flag <c>PiggyBankAvailable</c> is set.</summary>
    bool GetHasOnboardingFlag();

    /// <summary>Sets the onboarding flag <c>PiggyBankAvailable</c>.</summary>
    void SetOnboardingFlag();

    /// <summary>Applies a piggy bank state the backend sent, as an opening's new state.</summary>
    void UpdatePiggyBank(PiggyBankRecord? newPiggyBank);

    /// <summary>Tells the backend that the player saw the activated bank, and applies its answer.</summary>
    void ConfirmPiggyBankActivation();

    /// <summary>
    /// Opens the bank: a "SUCCESS" answer reaches <paramref name="onSuccess"/> whole (the caller applies its new state);
    /// a refusal reaches <paramref name="onError"/> as its status ("EXPIRED", "NO_TICKET", "NOT_ENOUGH_CONTENT"), a failure
    /// as its text.
    /// </summary>
    void OpenPiggyBank(Action<OpenPiggyBankResult>? onSuccess, Action<string>? onError);
}
