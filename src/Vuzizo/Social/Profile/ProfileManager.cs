using Vuzizo.Backend.GraphQl;

namespace Vuzizo.Social.Profile;

/// <summary>
/// The profile's dealings with the backend: a player's statistics as the profile screen shows them, and the player's
/// own name and avatar as the profile editor stores them (sent without waiting; the answer arrives as the update's
/// signals).
/// </summary>
public sealed class ProfileManager
{
    private readonly LoadPlayerStatisticsProcess _statistics;
    private readonly UpdateUserProfileProcess _update;

    public ProfileManager(LoadPlayerStatisticsProcess statistics, UpdateUserProfileProcess update)
    {
        ArgumentNullException.ThrowIfNull(statistics);
        ArgumentNullException.ThrowIfNull(update);
        _statistics = statistics;
        _update = update;
    }

    /// <summary>The statistics of <paramref name="userId"/>; an empty id is answered with an error at once.</summary>
    public void LoadPlayerStatistics(string? userId, Action<LoadPlayerStatisticsResponseUser> onSuccess, Action<string> onError) =>
        _statistics.Execute(userId, onSuccess, onError);

    /// <summary>Sends the player's avatar, its backup and name, with the screen that asked as the trigger.</summary>
    public void UpdateUserProfile(string? avatarUrl, string? avatarUrlBackup, string? userName, string? trigger) =>
        _update.Execute(avatarUrl, avatarUrlBackup, userName, trigger);
}
