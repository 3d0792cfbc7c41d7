namespace Vuzizo.App.Ports;

/// <summary>What the result popups need of the piggy bank: whether a game fills it, how full it may get and how long it lasts.</summary>
public interface IPiggyBankProgress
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
