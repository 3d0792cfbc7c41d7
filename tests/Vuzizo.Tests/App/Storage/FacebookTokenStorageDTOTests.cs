/*
 * Checks how a Facebook access token is turned into its JSON record and back, including the losses
 * on the way: fractions of a second, a missing refresh time and an empty permission list. It also
 * covers records without a version number and text that cannot be read, which gives null instead
 * of an exception.
 */
using Vuzizo.App.Storage;

namespace Vuzizo.Tests.App.Storage;

public class FacebookTokenStorageDTOTests
{
    private static readonly DateTime Expiry = new(2030, 5, 6, 7, 8, 9, DateTimeKind.Utc);

    [Fact]
    public void Record_KeepsTheTokenAsUnixSecondsAndJoinedPermissions()
    {
        // The extra 700 milliseconds are cut off, not rounded up: the record holds 1904281689, and
        // the time read back equals Expiry exactly.
        var token = new FacebookAccessToken("t", "u", Expiry.AddMilliseconds(700), ["public_profile", "user_friends"], Expiry.AddDays(-1));

        var json = new FacebookTokenStorageDTO(token).ToJson();

        Assert.Equal(
            "{\"expirationTime\":1904281689,\"lastRefresh\":1904195289,\"tokenString\":\"t\",\"userId\":\"u\",\"permissions\":\"public_profile,user_friends\",\"serializationVersion\":1}",
            json);
        var back = FacebookTokenStorageDTO.FromJson(json)!.GetAccessToken();
        // Kind is compared separately because equality of DateTime values ignores it; a local time
        // with the same ticks would otherwise pass.
        Assert.Equal((Expiry, Expiry.AddDays(-1), DateTimeKind.Utc), (back.ExpirationTime, back.LastRefresh, back.ExpirationTime.Kind));
        Assert.Equal(["public_profile", "user_friends"], back.Permissions);
    }

    [Fact]
    public void NoLastRefresh_IsStoredAsMinusOneAndReadBackAsNone()
    {
        var dto = new FacebookTokenStorageDTO(new FacebookAccessToken("t", "u", Expiry, [], null));

        Assert.Equal(FacebookTokenStorageDTO.NullDateTime, dto.lastRefresh);
        var back = dto.GetAccessToken();
        Assert.Null(back.LastRefresh);
        // An empty permission list does not survive the round trip: none go in, but one entry
        // comes back.
        Assert.Equal([""], back.Permissions);
    }

    [Fact]
    public void OlderRecord_ReadsItsTimesAsLocal()
    {
        // Without the version field the number stays 0, and that is what selects local time
        // instead of UTC.
        var old = FacebookTokenStorageDTO.FromJson("{\"expirationTime\":1904281689,\"tokenString\":\"t\"}")!;

        Assert.Equal((0, DateTimeKind.Local), (old.serializationVersion, old.GetAccessToken().ExpirationTime.Kind));
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("{broken")]
    public void EmptyOrUnreadableText_GivesNoRecord(string? json) => Assert.Null(FacebookTokenStorageDTO.FromJson(json));
}
