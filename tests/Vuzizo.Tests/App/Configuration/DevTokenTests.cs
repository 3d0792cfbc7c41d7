/*
 * Checks when a DevToken hands out its Basic authorization header, using credential files on disk.
 * A test writes a file with a chosen Unix mode, passes its path through a lookup function in place
 * of the environment, and then asks whether the token is available or fills a header. xUnit builds
 * a new instance for each test, so each gets its own temporary folder, which Dispose deletes. File
 * modes decide several results, which ties the class to Linux.
 */
using Engine.Hosting;
using Vuzizo.App.Configuration;
using Vuzizo.App.Storage;
using Vuzizo.Interface.Platform;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.App.Configuration;

[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class DevTokenTests : IDisposable
{
    /// <summary>
    /// The expected header is "Basic " plus this exact text, so the token must pass the file
    /// content on without encoding it again.
    /// </summary>
    private const string FixtureCredential = "Zmi6kWRmII2kFL3iczkjcOf6iOOqSCAul9Z1v8Pk";

    private readonly HeadlessHost _host = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("devtoken-").FullName;
    /// <summary>
    /// Holds a host and a slash but no scheme, so the https demand has to come from the token and
    /// not from this address.
    /// </summary>
    private readonly RuntimeConfig _staging = new() { baseUrl = "staging.example/" };

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ADevelopmentBuild_HandsTheCredentialOnlyToItsDevelopmentBackendOverHttps()
    {
        // Read and write for the owner alone is an accepted mode. After the first success, each
        // refusal below changes one thing: the scheme, the host or the environment type.
        var token = new DevToken(Builds.Development, Variable(WriteCredential(UnixFileMode.UserRead | UnixFileMode.UserWrite)));

        Assert.True(token.TryGetAuthorization(new Uri("https://staging.example/admin/x"), RuntimeConfigType.Staging, _staging, out var header));
        Assert.Equal("Basic " + FixtureCredential, header);
        Assert.False(token.TryGetAuthorization(new Uri("http://staging.example/admin/x"), RuntimeConfigType.Staging, _staging, out _));
        Assert.False(token.TryGetAuthorization(new Uri("https://elsewhere.example/"), RuntimeConfigType.Staging, _staging, out _));
        Assert.False(token.TryGetAuthorization(new Uri("https://staging.example/"), RuntimeConfigType.Live, _staging, out _));
        Assert.DoesNotContain(FixtureCredential, token.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void APlayersBuild_HasNoCredential_WhateverTheEnvironment()
    {
        // The file mode is acceptable here, which leaves the release build as the reason for the
        // refusal.
        var token = new DevToken(BuildFlags.Release, Variable(WriteCredential(UnixFileMode.UserRead)));

        Assert.False(token.IsAvailable);
        Assert.False(token.TryGetAuthorization(new Uri("https://staging.example/"), RuntimeConfigType.Staging, _staging, out _));
    }

    [Fact]
    public void AFileOthersCanRead_IsNotUsed_AndNeverLogged()
    {
        var token = new DevToken(Builds.Development, Variable(WriteCredential(UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead)));

        Assert.False(token.IsAvailable);
        // Assert.All passes on an empty list, so the Contains below also proves that log messages
        // were collected.
        Assert.All(_host.Messages, m => Assert.DoesNotContain(FixtureCredential, m.Text, StringComparison.Ordinal));
        Assert.Contains(_host.Messages, m => m.Text.Contains("readable by others", StringComparison.Ordinal));
    }

    [Fact]
    public void ALinkToTheCredential_IsNotFollowed()
    {
        // The target alone would pass the mode check, so the refusal must come from the link.
        var target = WriteCredential(UnixFileMode.UserRead);
        var link = Path.Combine(_folder, "link");
        File.CreateSymbolicLink(link, target);

        Assert.False(new DevToken(Builds.Development, Variable(link)).IsAvailable);
    }

    [Fact]
    public void NoVariable_MeansNoCredential() => Assert.False(new DevToken(Builds.Development, _ => null).IsAvailable);

    private string WriteCredential(UnixFileMode mode)
    {
        var path = Path.Combine(_folder, "credential");
        // The expected header has no line break, so the newline written here shows that the token
        // strips it.
        File.WriteAllText(path, FixtureCredential + "\n");
        // Set after writing, so the mode is exactly the one asked for, whatever mode the file was
        // created with.
        File.SetUnixFileMode(path, mode);
        return path;
    }

    private static Func<string, string?> Variable(string path) => name => name == DevToken.FileVariable ? path : null;
}
