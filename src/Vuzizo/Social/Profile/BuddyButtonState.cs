namespace Vuzizo.Social.Profile;

/// <summary>What the profile's buddy area offers.</summary>
public enum BuddyButtonState
{
    Invite = 0,
    Remove = 1,
    Accept = 2,
    Cancel = 3,
    Disabled = 4,
}
