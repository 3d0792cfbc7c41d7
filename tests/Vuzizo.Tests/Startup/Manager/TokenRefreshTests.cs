using Framework.Communication.V1;
using Vuzizo.Startup.Authentication;
using Vuzizo.Tests.Startup.Support;

namespace Vuzizo.Tests.Startup.Manager;

public class TokenRefreshTests(BackendPerClass backend) : IClassFixture<BackendPerClass>
{
    private readonly RecordedEvent _notLinkable = new("evNotLinkable");
    private readonly RecordedEvent _forbidden = new("evForbidden");
    private readonly RecordedEvent _error = new("evError");

    /// <summary>
    /// The columns are a label for the failure message, the error thrown and the expected event.
    /// The status counts only inside a RefreshTokenException of ZurUzeviZodedodu: FORBIDDEN there
    /// gives evForbidden, but in a TokenResponse or in the text of another exception it gives
    /// evError. A missing answer or another status also ends in evError.
    /// </summary>
    public static TheoryData<string, Exception?, string?> Refusals() => new()
    {
        { "success", null, null },
        { "not linkable", Refusal("ACCOUNTS_NOT_LINKABLE"), "evNotLinkable" },
        { "forbidden", Refusal("FORBIDDEN"), "evForbidden" },
        { "another status", Refusal("ERROR"), "evError" },
        { "no answer read", new RefreshTokenException<ZurUzeviZodedodu>(null, "unreadable"), "evError" },
        { "another kind of error naming FORBIDDEN", new InvalidOperationException("status FORBIDDEN"), "evError" },
        { "a refusal of the framework's own answer type", new RefreshTokenException<TokenResponse>(new TokenResponse { status = "FORBIDDEN" }, "refused"), "evError" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefresh_BecomesTheEventOfItsOutcome(string outcome, Exception? error, string? expected)
    {
        using var unit = new StartupUnit(backend.Backend);
        // A null answer stands for a successful refresh, and an exception is the refusal that the
        // manager has to sort.
        unit.TokenService.Answer = _ => error;
        unit.Bed.Tokens.SetAppleToken("apple-token");

        unit.Run(unit.Manager.RefreshToken(_notLinkable, _forbidden, _error));

        Assert.Equal([false], unit.TokenService.Refreshes);
        var triggered = new[] { _notLinkable, _forbidden, _error }.Where(e => e.WasTriggered).Select(e => e.Name).ToList();
        // Comparing the whole list catches a second event as well as a wrong one, and a success
        // must trigger none of the three.
        Assert.True(triggered.SequenceEqual(expected is null ? Array.Empty<string>() : [expected]), $"{outcome}: {string.Join(",", triggered)}");
        if (expected == "evError")
        {
            // The general error event passes on the caught exception itself, so its receiver can
            // still inspect the cause.
            Assert.Same(error, Assert.Single(_error.Triggers));
        }

        // Only a success records the account and the Apple link; the token stays held either way, for the chart to set aside.
        var linked = expected is null ? "user-after-refresh" : "";
        Assert.Equal((linked, linked), (unit.Bed.Preference.PelorinId, unit.Bed.Preference.AppleLinkedToPelorinUserId));
        Assert.Equal("apple-token", unit.Bed.Tokens.GetThirdPartyTokenString());
    }

    [Fact]
    public void WithoutAHeldToken_NoRequestIsMade_TheAccountIsRecorded_AndNothingIsLinkedOrHeld()
    {
        using var unit = new StartupUnit(backend.Backend);
        // The id comes from the service itself, which is why the account can be recorded although
        // no refresh is requested.
        unit.TokenService.UserId = "user-7";

        unit.Run(unit.Manager.RefreshToken(_notLinkable, _forbidden, _error));

        Assert.Empty(unit.TokenService.Refreshes);
        var preference = unit.Bed.Preference;
        // The account id is stored while the three links stay empty, since there is no token whose
        // provider could be linked.
        Assert.Equal(("user-7", "", "", ""), (preference.PelorinId, preference.AmazonLinkedToPelorinUserId, preference.AppleLinkedToPelorinUserId, preference.GoogleLinkedToPelorinUserId));
        Assert.Equal("", unit.Bed.Facebook.PelorinId);
        Assert.Null(unit.Bed.Tokens.GetThirdPartyTokenString());
        Assert.False(_error.WasTriggered || _forbidden.WasTriggered || _notLinkable.WasTriggered);
    }

    [Fact]
    public void AnEmptyProviderToken_LinksNothing()
    {
        using var unit = new StartupUnit(backend.Backend);
        unit.TokenService.UserId = "user-7";
        // An empty token counts as none: no request is made, no link is written, and reading the
        // held token gives null instead of the empty text.
        unit.Bed.Tokens.SetAppleToken(string.Empty);

        unit.Run(unit.Manager.RefreshToken(_notLinkable, _forbidden, _error));

        Assert.Empty(unit.TokenService.Refreshes);
        Assert.Equal(("user-7", ""), (unit.Bed.Preference.PelorinId, unit.Bed.Preference.AppleLinkedToPelorinUserId));
        Assert.Null(unit.Bed.Tokens.GetThirdPartyTokenString());
    }

    [Theory]
    [InlineData("AMAZON", "Amazon")]
    [InlineData("GOOGLE", "Google")]
    [InlineData("FB", "Facebook manager")]
    public void ASuccessfulRefresh_RecordsTheLinkOfTheTokensProvider(string provider, string where)
    {
        using var unit = new StartupUnit(backend.Backend);
        Hold(unit, provider);

        unit.Run(unit.Manager.RefreshToken(_notLinkable, _forbidden, _error));

        var preference = unit.Bed.Preference;
        // Collects the places where a link can be written, so the check below finds a link at a
        // wrong provider as well as a missing one. Apple is included although no row uses it.
        var links = new Dictionary<string, string>
        {
            ["Amazon"] = preference.AmazonLinkedToPelorinUserId,
            ["Google"] = preference.GoogleLinkedToPelorinUserId,
            ["Apple"] = preference.AppleLinkedToPelorinUserId,
            ["Facebook manager"] = unit.Bed.Facebook.PelorinId,
        };
        Assert.Equal([where], links.Where(l => l.Value == "user-after-refresh").Select(l => l.Key));
        // Facebook's link is kept by the Facebook manager, so the preference with a similar name
        // has to stay empty, even in the FB row.
        Assert.Equal("", preference.FacebookLinkedToPelorinUserId);
    }

    /// <summary>
    /// Puts a token of the named provider into the held slot, from which RefreshToken and Logout
    /// learn which provider they deal with. LogoutTests uses it too, which is why it is internal
    /// and also knows APPLE. The name must be one of the four below.
    /// </summary>
    internal static void Hold(StartupUnit unit, string provider)
    {
        switch (provider)
        {
            case "AMAZON":
                unit.Bed.Tokens.SetAmazonToken("amazon-token");
                break;
            case "APPLE":
                unit.Bed.Tokens.SetAppleToken("apple-token");
                break;
            case "GOOGLE":
                unit.Bed.Tokens.SetGoogleToken("google-token");
                break;
            case "FB":
                unit.Bed.Tokens.SetFacebookToken(unit.Bed.Facebook.SessionToken);
                break;
        }
    }

    /// <summary>
    /// Builds a refusal in the answer type whose status the manager reads, so the given status
    /// alone decides which event follows.
    /// </summary>
    private static RefreshTokenException<ZurUzeviZodedodu> Refusal(string status) => new(new ZurUzeviZodedodu { status = status }, "refused: " + status);
}
