namespace Vuzizo.Accounts;

/// <summary>A change of the player's experience: the values before and after, the XP added and the chips of a level-up.</summary>
public sealed class XpChanged
{
    public long PreviousLevel { get; set; }

    public long NewLevel { get; set; }

    public long PreviousXp { get; set; }

    public long NewXp { get; set; }

    public long PreviousXpForLevelUp { get; set; }

    public long NewXpForLevelUp { get; set; }

    public long AddedXp { get; set; }

    /// <summary>Chips granted with a level-up, 0 without.</summary>
    public long LevelUpReward { get; set; }

    public bool LeveledUp { get; set; }
}
