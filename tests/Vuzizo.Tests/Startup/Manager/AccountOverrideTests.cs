/*
 * Checks what the startup manager does when a provider's login takes over the account: refresh the
 * token, log the other providers out, record the new main provider and report the outcome. Unit
 * builds a startup unit on the backend the class shares and gives the four provider managers one
 * journal. A test holds a provider token, runs OverrideAccount to its end, and reads journal,
 * preferences, analytics and _error. Failure shows as a trigger on _error, not as an exception out
 * of Run.
 */
using Vuzizo.Tests.Startup.Client;
using Vuzizo.Tests.Startup.Support;

namespace Vuzizo.Tests.Startup.Manager;

public class AccountOverrideTests(BackendPerClass backend) : IClassFixture<BackendPerClass>
{
    private readonly RecordedEvent _error = new("evError");

    /// <summary>
    /// Logouts run in the order Apple, Amazon, Facebook, Google, leaving out the provider that
    /// takes over: "FB" gives Apple, Amazon, Google.
    /// </summary>
    public static TheoryData<string, string[]> Providers() => new()
    {
        { "AMAZON", ["Apple.Logout", "Facebook.Logout", "Google.Logout"] },
        { "APPLE", ["Amazon.Logout", "Facebook.Logout", "Google.Logout"] },
        { "FB", ["Apple.Logout", "Amazon.Logout", "Google.Logout"] },
        { "GOOGLE", ["Apple.Logout", "Amazon.Logout", "Facebook.Logout"] },
    };

    [Theory]
    [MemberData(nameof(Providers))]
    public void AnOverride_LogsTheOtherProvidersOutInOrder_AndMakesTheTokensProviderTheMainOne(string provider, string[] logouts)
    {
        using var unit = Unit(out var journal);
        TokenRefreshTests.Hold(unit, provider);
        // The token is cleared through the manager before the override, which must still end with
        // that token's provider as the main one.
        unit.Manager.ClearThirdPartyToken();

        unit.Run(unit.Manager.OverrideAccount(_error, isEmptyAccount: false));

        Assert.Equal([true], unit.TokenService.Refreshes);
        Assert.Equal(logouts, journal);
        Assert.False(_error.WasTriggered);
        var preference = unit.Bed.Preference;
        Assert.Equal((provider, "user-after-refresh"), (preference.MainThirdPartyProvider, preference.PelorinId));
        // No report, because the account replaced was not an empty one.
        Assert.Empty(unit.Bed.Analytics.Events("Overwrite_Account"));
    }

    [Fact]
    public void AFacebookOverride_LinksTheFacebookManager_AndNoLogoutReportsAChange()
    {
        using var unit = Unit(out _);
        TokenRefreshTests.Hold(unit, "FB");

        unit.Run(unit.Manager.OverrideAccount(_error, isEmptyAccount: false));

        // The Facebook manager gets the user id that the refresh brought, so linking has to come
        // after it.
        Assert.Equal("user-after-refresh", unit.Bed.Facebook.PelorinId);
        Assert.Empty(unit.Bed.Analytics.Events("Change_Connect_Status"));
    }

    /// <summary>
    /// The last column is the outcome expected in the report, and null means no report at all, as
    /// for the account that is not empty.
    /// </summary>
    [Theory]
    [InlineData(true, null, true)]
    [InlineData(true, "refused", false)]
    [InlineData(false, "refused", null)]
    public void OnlyTheReplacementOfAnEmptyAccount_IsReported_WithItsOutcome(bool isEmptyAccount, string? failure, bool? reportedSuccess)
    {
        using var unit = Unit(out var journal);
        // A successful refresh changes the user, yet the report must name "old-user", so the id
        // has to be taken before the refresh.
        unit.TokenService.UserId = "old-user";
        unit.Bed.Platform.VendorId = "vendor-9";
        // A null answer lets the refresh succeed; an exception makes it fail.
        unit.TokenService.Answer = _ => failure is null ? null : new InvalidOperationException(failure);
        TokenRefreshTests.Hold(unit, "GOOGLE");

        unit.Run(unit.Manager.OverrideAccount(_error, isEmptyAccount));

        var reports = unit.Bed.Analytics.Events("Overwrite_Account");
        if (reportedSuccess is { } success)
        {
            var report = Assert.Single(reports);
            Assert.Equal(
                ("old-user", StandInPlatform.DefaultAdvertisingId, "vendor-9", success),
                ((string)report["overwritten_pl_user_id"], (string)report["ifa"], (string)report["ifv"], (bool)report["overwrite_successful"]));
        }
        else
        {
            Assert.Empty(reports);
        }

        // A failed override changes neither the record nor the logins, and leaves the token held.
        Assert.Equal(failure is not null, _error.WasTriggered);
        if (failure is not null)
        {
            Assert.Empty(journal);
            Assert.Equal(("", ""), (unit.Bed.Preference.MainThirdPartyProvider, unit.Bed.Preference.PelorinId));
            Assert.Equal("google-token", unit.Bed.Tokens.GetThirdPartyTokenString());
        }
    }

    [Fact]
    public void AnOverrideWithoutAProviderToken_IsAnError_ReportedAfterTheFailedReplacement()
    {
        using var unit = Unit(out var journal);

        // No token is held here, so the provider comes out as NONE. The override fails before any
        // logout, but the empty account's replacement is still reported as unsuccessful.
        unit.Run(unit.Manager.OverrideAccount(_error, isEmptyAccount: true));

        var error = Assert.IsType<InvalidOperationException>(Assert.Single(_error.Triggers));
        Assert.Equal("Unsupported account override! Provider: NONE", error.Message);
        Assert.False((bool)Assert.Single(unit.Bed.Analytics.Events("Overwrite_Account"))["overwrite_successful"]);
        Assert.Empty(journal);
    }

    /// <summary>
    /// One list shared by all four managers makes the order of logouts across providers visible; a
    /// list for each would only show that they happened. The caller disposes the unit.
    /// </summary>
    private StartupUnit Unit(out List<string> journal)
    {
        var unit = new StartupUnit(backend.Backend);
        journal = [];
        unit.Bed.Apple.Journal = journal;
        unit.Bed.Amazon.Journal = journal;
        unit.Bed.Google.Journal = journal;
        unit.Bed.Facebook.Journal = journal;
        return unit;
    }
}
