using Vuzizo.Tests.Startup.Client;
using Vuzizo.Tests.Startup.Support;

namespace Vuzizo.Tests.Startup.Manager;

public class InstallIdTests(BackendPerClass backend) : IClassFixture<BackendPerClass>
{
    /// <summary>
    /// Ids are compared by exact case, so "USER-1" is a different account and draws a warning, as
    /// does a backup found while no local id is stored. A blank backup counts as none and is passed
    /// over without one.
    /// </summary>
    [Theory]
    [InlineData("user-1", "user-1", true, null)]
    [InlineData("user-1", "USER-1", false, "Restored different Facebook connected account! PelorinId: user-1, FacebookPelorinId: USER-1")]
    [InlineData("", "user-1", false, "Restored different Facebook connected account! PelorinId: , FacebookPelorinId: user-1")]
    [InlineData("user-1", " ", false, null)]
    public void TheFacebookLink_IsRestoredOnlyForThisDevicesAccount(string pelorinId, string backedUpId, bool restored, string? warning)
    {
        using var unit = new StartupUnit(backend.Backend);
        var facebook = unit.Bed.Facebook;
        unit.Bed.Preference.PelorinId = pelorinId;
        facebook.CloudBackup = (backedUpId, facebook.SessionToken);

        unit.Run(unit.Manager.RestoreThirdPartyData());

        Assert.Equal(restored ? backedUpId : "", facebook.PelorinId);
        // Id and access token are restored together or not at all.
        Assert.Equal(restored, facebook.AccessToken is not null);
        // Only the startup manager's own warnings count. The text is compared by its end because a
        // prefix stands before it.
        var warnings = unit.Bed.Host.Messages.Where(m => m.Type == Engine.Logging.LogType.Warning && m.Text.Contains("StartupManager ## ", StringComparison.Ordinal)).ToList();
        Assert.Equal(warning is null ? 0 : 1, warnings.Count);
        if (warning is not null)
        {
            Assert.EndsWith(warning, warnings[0].Text, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void ACloudSaveThatNeverAnswers_RestoresNothing_AfterTheVendorLimit()
    {
        using var unit = new StartupUnit(backend.Backend);
        unit.Bed.Facebook.CloudBackupReply = VendorReply.Never;
        unit.Bed.Facebook.CloudBackup = ("user-1", unit.Bed.Facebook.SessionToken);
        // The ids match, so the missing answer is the only thing that keeps the link from being
        // restored.
        unit.Bed.Preference.PelorinId = "user-1";

        var frames = unit.Run(unit.Manager.RestoreThirdPartyData(), maxFrames: 2_000);

        // At 60 frames a second the run must last the whole vendor limit and at most one second
        // longer.
        Assert.InRange(frames, 60 * Vuzizo.Startup.VendorAnswer.Limit.TotalSeconds, 60 * (Vuzizo.Startup.VendorAnswer.Limit.TotalSeconds + 1));
        Assert.Equal("", unit.Bed.Facebook.PelorinId);
    }

    [Fact]
    public void TheBackup_RefreshesTheInstallIdsAndWritesTheFacebookLink()
    {
        using var unit = new StartupUnit(backend.Backend);
        var (platform, facebook) = (unit.Bed.Platform, unit.Bed.Facebook);
        platform.BackupRefreshReply = VendorReply.Succeed;
        platform.InstallId = "install-4";
        facebook.PelorinId = "user-4";
        facebook.AccessToken = facebook.SessionToken;

        unit.Run(unit.Manager.BackUpThirdPartyData());

        Assert.Equal("install-4", platform.InstallIdBackup);
        // One write carries user id and token as a pair, the same shape that a restore reads.
        Assert.Equal(("user-4", facebook.SessionToken), Assert.Single(facebook.CloudBackupWrites));
    }

    [Fact]
    public void AnInstallId_IsPresentOnlyWhenNotEmpty_AndANewUserIsMarked()
    {
        using var unit = new StartupUnit(backend.Backend);
        Assert.False(unit.Manager.HasInstallId());
        unit.Manager.GenerateInstallId();
        Assert.True(unit.Manager.HasInstallId());

        unit.Manager.MarkAsNewUser();
        Assert.True(unit.Bed.Spi.IsNewUser());
        // Neither an install id nor the new-user mark amounts to an account.
        Assert.False(unit.Manager.HasPelorinAccount());
    }
}
