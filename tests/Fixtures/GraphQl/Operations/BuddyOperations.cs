using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Operations;

/// <summary>
/// Buddies and invitations, on both sides: an invitation sent shows in the other player's received invitations, an
/// accepted one makes both buddies, and removing, rejecting or revoking undoes it on both sides. Result codes:
/// "SUCCESS", "ALREADY_BUDDIES", "ALREADY_INVITATION_SENT", "BLOCKED_INVITATION_SENT" (the other player blocks
/// invitations), "USER_NOT_FOUND", "INVITATION_NOT_FOUND", "NOT_BUDDIES". Also the referral, the team-match decline
/// and <c>me.filteredBuddies(online, busy, offline)</c>. An invitation whose validity has ended is not found when
/// accepted or rejected (and goes).
/// </summary>
public sealed class BuddyOperations : IGraphQlOperations
{
    /// <summary>How long an invitation stays valid, in seconds.</summary>
    public const long InvitationLifetime = 7 * 24 * 3600;

    public void Register(GraphQlResolvers resolvers)
    {
        resolvers.Mutation("sendBuddyInvitation", field => Result(field, Send));
        resolvers.Mutation("acceptBuddyInvitation", field => Result(field, Accept));
        resolvers.Mutation("rejectBuddyInvitation", field => Result(field, (f, other) =>
            TakeValid(f.User, other) is null ? "INVITATION_NOT_FOUND" : Both(f, other, o => Take(Invitations(o, "sentInvitations"), f.User.UserId))));
        resolvers.Mutation("removeBuddy", field => Result(field, (f, other) =>
            Take(Buddies(f.User), other) is null ? "NOT_BUDDIES" : Both(f, other, o => Take(Buddies(o), f.User.UserId))));
        resolvers.Mutation("revokeBuddyInvitation", field => Result(field, (f, other) =>
            Take(Invitations(f.User, "sentInvitations"), other) is null ? "INVITATION_NOT_FOUND" : Both(f, other, o => Take(Invitations(o, "receivedInvitations"), f.User.UserId))));
        resolvers.Mutation("registerReferral", field =>
        {
            var referrer = field.Arguments.Value<string>("invitationSenderUid") ?? string.Empty;
            return new JObject { ["status"] = ProfileOperations.PublicView(field, referrer) is null ? "USER_NOT_FOUND" : Befriend(field, referrer) };
        });
        resolvers.Mutation("declineTeammatching", field =>
        {
            field.User.DeclinedTeammates.Add(field.Arguments.Value<string>("teammateUserId") ?? string.Empty);
            return new JObject { ["status"] = "SUCCESS" };
        });
        resolvers.QueryField("me.filteredBuddies", field => new JArray(Buddies(field.User).Where(buddy => (string?)buddy["onlineStatus"] switch
        {
            "ONLINE" => field.Arguments.Value<bool?>("online") == true,
            "IN_GAME" => field.Arguments.Value<bool?>("busy") == true,
            _ => field.Arguments.Value<bool?>("offline") == true,
        }).Select(buddy => buddy.DeepClone())));
    }

    private static JObject Result(FieldContext field, Func<FieldContext, string, string> change)
    {
        var other = field.Arguments.Value<string>("userId") ?? string.Empty;
        var code = ProfileOperations.PublicView(field, other) is null || other == field.User.UserId ? "USER_NOT_FOUND" : change(field, other);
        return new JObject { ["resultCode"] = code, ["userId"] = other };
    }

    private static string Send(FieldContext field, string other)
    {
        if (Find(Buddies(field.User), other) is not null)
        {
            return "ALREADY_BUDDIES";
        }

        if (Find(Invitations(field.User, "sentInvitations"), other) is not null)
        {
            return "ALREADY_INVITATION_SENT";
        }

        var receiver = field.Players.Get(other);
        if (receiver.BlocksInvitations)
        {
            return "BLOCKED_INVITATION_SENT";
        }

        var validUntil = UserInventory.Now(field.User) + InvitationLifetime;
        Invitations(field.User, "sentInvitations").Add(Invitation(validUntil, ProfileOperations.PublicView(field, other)!, "INVITATION_SENT"));
        var sender = field.User.PublicView("INVITATION_RECEIVED");
        lock (receiver.Gate)
        {
            Invitations(receiver, "receivedInvitations").Add(Invitation(validUntil, sender, "INVITATION_RECEIVED"));
        }

        return "SUCCESS";
    }

    private static string Accept(FieldContext field, string other)
    {
        if (Find(Buddies(field.User), other) is not null)
        {
            return "ALREADY_BUDDIES";
        }

        if (TakeValid(field.User, other) is null)
        {
            return "INVITATION_NOT_FOUND";
        }

        Both(field, other, o => Take(Invitations(o, "sentInvitations"), field.User.UserId));
        return Befriend(field, other);
    }

    /// <summary>Makes the caller and the other player buddies of each other.</summary>
    private static string Befriend(FieldContext field, string other)
    {
        if (Find(Buddies(field.User), other) is not null)
        {
            return "ALREADY_BUDDIES";
        }

        var buddy = ProfileOperations.PublicView(field, other)!;
        buddy["buddyStatus"] = "FRIEND";
        Buddies(field.User).Add(buddy);
        Both(field, other, o => Buddies(o).Add(field.User.PublicView("FRIEND")));
        return "SUCCESS";
    }

    /// <summary>Applies the other side of a change to the other player's state; answers "SUCCESS".</summary>
    private static string Both(FieldContext field, string other, Action<FixtureUser> change)
    {
        var player = field.Players.Get(other);
        lock (player.Gate)
        {
            change(player);
        }

        return "SUCCESS";
    }

    private static JObject Invitation(long validUntil, JObject user, string status)
    {
        user["buddyStatus"] = status;
        return new JObject { ["validUntil"] = validUntil, ["user"] = user };
    }

    private static JArray Buddies(FixtureUser user) => user.Me["buddies"] as JArray ?? (JArray)(user.Me["buddies"] = new JArray());

    private static JArray Invitations(FixtureUser user, string kind)
    {
        var invitations = user.Me["buddyInvitations"] as JObject ?? (JObject)(user.Me["buddyInvitations"] = new JObject());
        return invitations[kind] as JArray ?? (JArray)(invitations[kind] = new JArray());
    }

    // A buddy is the player record itself; an invitation holds it under "user".
    private static JToken? Find(JArray list, string userId) =>
        list.FirstOrDefault(entry => ((string?)entry["userId"] ?? (string?)entry["user"]?["userId"]) == userId);

    /// <summary>Takes the invitation the user received from that player; one that has expired is taken too, but as not found.</summary>
    private static JToken? TakeValid(FixtureUser user, string userId)
    {
        var invitation = Take(Invitations(user, "receivedInvitations"), userId);
        return invitation is not null && invitation.Value<long>("validUntil") > UserInventory.Now(user) ? invitation : null;
    }

    private static JToken? Take(JArray list, string userId)
    {
        var entry = Find(list, userId);
        entry?.Remove();
        return entry;
    }
}
