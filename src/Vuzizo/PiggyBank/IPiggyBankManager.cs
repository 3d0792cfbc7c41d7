namespace Vuzizo.PiggyBank;

/// <summary>The player's piggy bank, which games fill with chips until it is full or expires, opened with a ticket.</summary>
public interface IPiggyBankManager
{
    /// <summary>The piggy bank is available, known, unlocked by level and confirmed active by the client.</summary>
    bool GetHasPiggyBank();

    /// <summary>The backend offers the piggy bank (its status is not "NOT_AVAILABLE").</summary>
    bool HasFeature { get; }

    bool IsLocked { get; }

    bool IsActivated { get; }

    /// <summary>The amount has reached a maximum above 0.</summary>
    bool IsFull { get; }

    /// <summary>The bank's maximum amount; 0 when no bank is known.</summary>
    long ProgressGoal { get; }

    /// <summary>The bank's expiry minus the server's current time.</summary>
    TimeSpan GetRemainingTime();

    /// <summary>The onboarding flag <c>PiggyBankAvailable</c> is set.</summary>
    bool GetHasOnboardingFlag();
}
