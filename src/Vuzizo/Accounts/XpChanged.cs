namespace Vuzizo.Accounts;

/// <summary>A change of the player's experience: the values before and after, the XP added and the chips of a level-up.</summary>
public sealed class XpChanged
{
    public XpChanged()
    {
    }

    /// <summary>Takes the added XP before the level-up flag, unlike the order of the properties.</summary>
    public XpChanged(long previousLevel, long previousXp, long previousXpForLevelUp, long newLevel, long newXp, long newXpForLevelUp, long addedXp, bool leveledUp, long levelUpReward)
    {
        PreviousLevel = previousLevel;
        PreviousXp = previousXp;
        PreviousXpForLevelUp = previousXpForLevelUp;
        NewLevel = newLevel;
        NewXp = newXp;
        NewXpForLevelUp = newXpForLevelUp;
        AddedXp = addedXp;
        LeveledUp = leveledUp;
        LevelUpReward = levelUpReward;
    }

    public long PreviousLevel { get; set; }

    public long PreviousXp { get; set; }

    public long PreviousXpForLevelUp { get; set; }

    public long NewLevel { get; set; }

    public long NewXp { get; set; }

    public long NewXpForLevelUp { get; set; }

    public bool LeveledUp { get; set; }

    public long AddedXp { get; set; }

    /// <summary>Chips granted with a level-up, 0 without.</summary>
    public long LevelUpReward { get; set; }
}
