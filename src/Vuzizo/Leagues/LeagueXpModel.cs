namespace Vuzizo.Leagues;

/// <summary>The XP lock of the leagues: the level that unlocks them and whether the player is still below it.</summary>
public sealed class LeagueXpModel
{
    public int UnlockLevel { get; set; }

    public bool IsLocked { get; set; }
}
