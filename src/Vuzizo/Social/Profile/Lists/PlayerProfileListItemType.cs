namespace Vuzizo.Social.Profile.Lists;

/// <summary>The kinds of player rows, each with its own template.</summary>
public enum PlayerProfileListItemType
{
    Standard = 0,
    Gift = 1,
    Friend = 2,
}
