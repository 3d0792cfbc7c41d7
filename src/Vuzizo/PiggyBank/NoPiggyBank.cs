namespace Vuzizo.PiggyBank;

/// <summary>
/// The piggy bank while this build has no piggy-bank manager: the backend offers none, so the menu hides its button;
/// the bank reads as locked, empty, inactive and without a goal or time left.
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
