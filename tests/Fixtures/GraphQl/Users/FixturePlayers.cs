using System.Collections.Concurrent;

namespace Fixtures.GraphQl.Users;

/// <summary>
/// The backend's other players by user id, each a whole <see cref="FixtureUser"/> made from the seed on first use,
/// so that what one player sends (a gift, an invitation) lands in the other's state, and a test can then call as
/// that player (<see cref="GraphQlModule.User"/>).
/// </summary>
public sealed class FixturePlayers
{
    private readonly ConcurrentDictionary<string, FixtureUser> _players = new(StringComparer.Ordinal);

    /// <summary>The player of that id, made now if it is new.</summary>
    public FixtureUser Get(string userId)
    {
        ArgumentException.ThrowIfNullOrEmpty(userId);
        return _players.GetOrAdd(userId, FixtureUser.ForPlayer);
    }

    /// <summary>Makes <paramref name="user"/> the player of its id.</summary>
    public void Add(FixtureUser user)
    {
        ArgumentNullException.ThrowIfNull(user);
        _players[user.UserId] = user;
    }

    /// <summary>Forgets every player, who will be made from the seed anew.</summary>
    public void Clear() => _players.Clear();

    /// <summary>The player of that id if anything has made it yet.</summary>
    public FixtureUser? Find(string userId) => _players.GetValueOrDefault(userId);
}
