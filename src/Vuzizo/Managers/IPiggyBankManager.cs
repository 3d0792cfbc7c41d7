namespace Vuzizo.Managers;

/// <summary>The player's piggy bank, which games fill with chips until it is full or expires.</summary>
public interface IPiggyBankManager
{
    /// <summary>The piggy bank is available, known, unlocked by level and confirmed active by the client.</summary>
    bool GetHasPiggyBank();

    /// <summary>The amount has reached a maximum above 0.</summary>
    bool IsFull { get; }

    /// <summary>The bank's maximum amount; 0 when no bank is known.</summary>
    long ProgressGoal { get; }

    /// <summary>The bank's expiry minus the server's current time.</summary>
    TimeSpan GetRemainingTime();
}
