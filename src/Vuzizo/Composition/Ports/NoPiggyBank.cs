using Vuzizo.PiggyBank;

namespace Vuzizo.Composition.Ports;

/// <summary>
/// The piggy bank while this build has no piggy-bank manager: the backend's offer is never read, so there is no bank,
/// it stays locked and empty with no goal and no time left, and no game fills it.
/// </summary>
public sealed class NoPiggyBank : IPiggyBankManager
{
    public bool HasFeature => false;

    public bool IsLocked => true;

    public bool IsActivated => false;

    public bool IsFull => false;

    public long ProgressGoal => 0;

    public bool GetHasPiggyBank() => false;

    public TimeSpan GetRemainingTime() => TimeSpan.Zero;

    public bool GetHasOnboardingFlag() => false;
}
