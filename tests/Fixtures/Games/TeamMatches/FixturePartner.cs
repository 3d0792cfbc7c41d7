using System.Globalization;
using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;

namespace Fixtures.Games.TeamMatches;

/// <summary>
/// Another player of the fixture seated as the client's partner, across the table: one of the backend's generated
/// players ("user-N"), so that the profile queries know him. Asked by the lobby to play the next game together, he
/// accepts unless <see cref="Accepts"/> is false.
/// </summary>
public sealed record FixturePartner(int Number, bool Accepts = true)
{
    public string UserId => "user-" + Number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The name the backend gives him, as the profile queries answer it.</summary>
    public string Name => (string?)SeededUser.Player(Number, "NO_RELATION")["profile"]?["name"] ?? UserId;

    /// <summary>The partner who accepts.</summary>
    public static FixturePartner Accepting(int number = 7) => new(number);

    /// <summary>The partner who declines.</summary>
    public static FixturePartner Declining(int number = 7) => new(number, Accepts: false);

    /// <summary>Whether <paramref name="seat"/> is his: the seat across from the client's.</summary>
    public static bool IsPartnerSeat(TableOptions options, int seat)
    {
        ArgumentNullException.ThrowIfNull(options);
        return options.Partner is not null && seat == (options.LocalSeat + 2) % 4;
    }

    /// <summary>His entry in the table's player lists, for his seat; none for any other seat or without a partner.</summary>
    public static JObject? TableUser(TableOptions options, int seat) => IsPartnerSeat(options, seat) && options.Partner is { } partner
        ? new JObject
        {
            ["userId"] = partner.UserId,
            ["facebookId"] = "",
            ["index"] = seat,
            ["username"] = partner.Name,
            ["avatarUrl"] = "",
            ["ai"] = false,
        }
        : null;

    /// <summary>His user in the game's outcome, for his seat; none for any other seat or without a partner.</summary>
    public static JObject? OutcomeUser(TableOptions options, int seat)
    {
        if (!IsPartnerSeat(options, seat) || options.Partner is not { } partner)
        {
            return null;
        }

        var player = SeededUser.Player(partner.Number, "NO_RELATION");
        return new JObject
        {
            ["userId"] = partner.UserId,
            ["publicInventory"] = player["publicInventory"]?.DeepClone(),
            ["profile"] = player["profile"]?.DeepClone(),
        };
    }
}
