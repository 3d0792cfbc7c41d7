using Vuzizo.App.Ports;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Social.Profile;

/// <summary>The profile screen as the other screens open it, through the view manager with a <see cref="ProfileViewModel"/>.</summary>
public sealed class ProfileScreen(ViewManager views) : IProfileScreen
{
    private readonly ViewManager _views = views ?? throw new ArgumentNullException(nameof(views));

    public void Open(ProfileOpening opening) => _views.Create(ViewModelOf(opening));

    /// <summary>The profile screen's model of <paramref name="opening"/>.</summary>
    public static ProfileViewModel ViewModelOf(ProfileOpening opening)
    {
        ArgumentNullException.ThrowIfNull(opening);
        return new ProfileViewModel
        {
            Player = opening.Player,
            leagues = opening.Leagues,
            IsSmall = opening.IsSmall,
            BuddyInteractionEnabled = opening.BuddyInteractionEnabled,
            PriorViews = opening.PriorViews,
        };
    }
}
