using Vuzizo.App.Players;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Rules.Players;

namespace Vuzizo.Social.Profile;

/// <summary>Opens the Profile screen.</summary>
public class ProfileViewModel : ViewModel<ProfileUIView, ProfileUIViewController>
{
    /// <summary>The small form of the screen.</summary>
    public bool IsSmall { get; set; }

    /// <summary>The player shown.</summary>
    public Player? Player { get; set; }

#pragma warning disable IDE1006 // The documented name.
    /// <summary>The player's league data.</summary>
    public PlayerProfileLeaguesDTO? leagues { get; set; }
#pragma warning restore IDE1006

    /// <summary>The buddy actions are offered.</summary>
    public bool BuddyInteractionEnabled { get; set; }

    public override ViewId Id => ViewId.Profile;
}
