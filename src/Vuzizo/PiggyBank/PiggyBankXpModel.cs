namespace Vuzizo.PiggyBank;

/// <summary>The piggy bank's lock by the player's level.</summary>
/// <param name="UnlockLevel">The level that unlocks the feature; 0 when none is required.</param>
/// <param name="IsLocked">The player's level is below it.</param>
public sealed record PiggyBankXpModel(int UnlockLevel, bool IsLocked)
{
    /// <summary>The lock while no level requirement is known: unlocked.</summary>
    public static PiggyBankXpModel Unlocked { get; } = new(0, false);
}
