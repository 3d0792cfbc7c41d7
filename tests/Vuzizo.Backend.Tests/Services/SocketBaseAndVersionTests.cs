/*
 * Checks how the version header text is put together and how the socket addresses follow the
 * configured backend base. ServerCommunication is used through static calls: a source function is
 * registered first, and RefreshEnvironment then reads it and derives the lobby and table
 * addresses. Because that state outlives a test, the socket tests reset it before they begin and
 * when they are done.
 */
using Vuzizo.Backend.Services;

namespace Vuzizo.Backend.Tests.Services;

/// <summary>The socket bases of the runtime configuration and the version text of the REST requests.</summary>
public sealed class SocketBaseAndVersionTests
{
    /// <summary>
    /// The brackets stay even without a build, so a null and an empty build give the same text,
    /// bel/2.5.0().
    /// </summary>
    [Theory]
    [InlineData("2.5.0", "812", "bel/2.5.0(812)")]
    [InlineData("1.2.3", "456", "bel/1.2.3(456)")]
    [InlineData("2.5.0", "", "bel/2.5.0()")]
    [InlineData("2.5.0", null, "bel/2.5.0()")]
    public void TheHeaderVersion_IsTheVersionWithTheBuildInBrackets(string version, string? build, string header)
    {
        Assert.Equal(header, ClientVersion.GetHeaderVersion(version, build));
        Assert.Equal(header, new ClientVersion { Version = version, BuildNumber = build }.Header);
    }

    [Fact]
    public void ANewRuntimeConfiguration_MovesTheTableSocketsButNotTheLobby()
    {
        var backendBase = "api.vuzizo.test/";
        ServerCommunication.Reset();
        // The lambda captures the variable, not its present value, so a later assignment reaches
        // the service at the next refresh.
        ServerCommunication.UseBackendBase(() => backendBase);
        try
        {
            ServerCommunication.RefreshEnvironment();
            Assert.Equal(("wss://api.vuzizo.test/", "wss://api.vuzizo.test/pl/"), (ServerCommunication.BaseLobbyUrl, ServerCommunication.BaseSocketUrl));

            backendBase = "staging.vuzizo.test/";
            ServerCommunication.RefreshEnvironment();

            // After the second refresh the table address follows staging, while the lobby keeps
            // the base from the first refresh.
            Assert.Equal(("wss://api.vuzizo.test/", "wss://staging.vuzizo.test/pl/"), (ServerCommunication.BaseLobbyUrl, ServerCommunication.BaseSocketUrl));
        }
        finally
        {
            // Runs even when an assertion fails, so that the test's base is not left behind for
            // others.
            ServerCommunication.Reset();
        }
    }

    /// <summary>Two apps composed side by side, as parallel tests compose them: neither reads the other's source, not even once it is gone.</summary>
    [Fact]
    public async Task AppsSideBySide_EachKeepItsOwnBases_AndOneGoneLeavesTheOtherWorking()
    {
        ServerCommunication.Reset();
        ServerCommunication.UseBackendBase(() => "api.vuzizo.test/");
        var otherGone = false;

        // The other app registers and refreshes inside its own task. Its addresses are returned as
        // values, because after the await the static properties are read for this flow again.
        var other = await Task.Run(() =>
        {
            // Once the flag is set, this source throws, so any later use of it from the first app
            // would fail the test instead of passing unnoticed.
            ServerCommunication.UseBackendBase(() => otherGone ? throw new ObjectDisposedException("the other app's container") : "other.vuzizo.test/");
            ServerCommunication.RefreshEnvironment();
            return (ServerCommunication.BaseLobbyUrl, ServerCommunication.BaseSocketUrl);
        });
        // Set before the refresh, so that the refresh has to succeed with the first app's own
        // source.
        otherGone = true;
        ServerCommunication.RefreshEnvironment();

        Assert.Equal(("wss://other.vuzizo.test/", "wss://other.vuzizo.test/pl/"), other);
        Assert.Equal(("wss://api.vuzizo.test/", "wss://api.vuzizo.test/pl/"), (ServerCommunication.BaseLobbyUrl, ServerCommunication.BaseSocketUrl));
        ServerCommunication.Reset();
    }
}
