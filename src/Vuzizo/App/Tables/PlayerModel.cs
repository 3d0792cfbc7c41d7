using Vuzizo.Accounts;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Rules.Players;

namespace Vuzizo.App.Tables;

/// <summary>A player as the result and team-match popups show one: profile, league, level and user id.</summary>
public class PlayerModel
{
    public Profile? Profile { get; set; }

    public PlayerModelLeagues Leagues { get; set; } = new();

    public PlayerModelXP XP { get; set; } = new();

    public virtual string? UserId { get; set; }

    /// <summary>Copies the profile, league, level and user id of <paramref name="value"/>; returns this model.</summary>
    public PlayerModel Apply(PlayerModel value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Profile = value.Profile;
        Leagues = value.Leagues;
        XP = value.XP;
        UserId = value.UserId;
        return this;
    }

    /// <summary>Takes a player as the backend returns one; a missing name becomes the guest name. Returns this model.</summary>
    public PlayerModel Apply(PLUser value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Profile = new Profile
        {
            Name = string.IsNullOrEmpty(value.profile?.name) ? GuestName.Text : value.profile.name,
            AvatarUrl = value.profile?.avatarURL ?? string.Empty,
            PelorinId = value.userId ?? string.Empty,
            FacebookId = value.install?.userIdFb ?? string.Empty,
            ActiveAvatarFrame = value.publicInventory?.activeAvatarFrame,
        };
        Leagues = new PlayerModelLeagues { DivisionId = value.leagues?.divisionId, RegionId = value.leagues?.regionId ?? 0 };
        XP = new PlayerModelXP { Level = value.xp?.status?.level ?? 0 };
        UserId = value.userId;
        return this;
    }
}
