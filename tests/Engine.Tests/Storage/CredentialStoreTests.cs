/*
 * Checks that CredentialStore keeps secrets in a file of its own inside the data folder, written
 * at each change and readable by the user alone. Tests usually prepare the file on disk, open a
 * store over it, and then look at the values, the file's mode and the messages the headless host
 * collected. Opening a second store over the same folder is how they see what really reached the
 * disk. Messages must name the file but leave out its secrets.
 */
using System.Runtime.Versioning;
using Engine.Hosting;
using Engine.Storage;

namespace Engine.Tests.Storage;

[SupportedOSPlatform("linux")]
[Collection(ChildProcessCollection.Name)]
public sealed class CredentialStoreTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly HeadlessHost _host = new();
    private readonly DataFolder _folder;

    /// <summary>
    /// Runs after the field initializers, so _temp exists by now. xUnit creates a new instance per
    /// test, which gives each one its own data folder.
    /// </summary>
    public CredentialStoreTests() => _folder = DataFolder.Open(_temp.Combine("data"));

    public void Dispose() => _temp.Dispose();

    private string CredentialsPath => _folder.PathOf(CredentialStore.FileName);

    [Fact]
    public void Secrets_PersistAtOnce_InAUserOnlyFile()
    {
        var store = new CredentialStore(_folder, _host.Console);
        store.Set("token:install-1", "secret-value");
        store.Set("facebook", "fb-token");
        store.Delete("facebook");
        // Deleting a key that was not set must pass without an exception.
        store.Delete("never-set");

        var reopened = new CredentialStore(_folder, _host.Console);

        Assert.Equal("secret-value", reopened.Get("token:install-1"));
        Assert.Null(reopened.Get("facebook"));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(CredentialsPath));
        Assert.DoesNotContain("secret-value", reopened.ToString());
    }

    [Fact]
    public void PreferencesDeleteAll_LeavesCredentialsAlone()
    {
        new CredentialStore(_folder, _host.Console).Set("token", "t");
        var prefs = new PlayerPrefs(_folder, _host.Console);
        prefs.DeleteAll();
        prefs.Save();

        Assert.Equal("t", new CredentialStore(_folder, _host.Console).Get("token"));
    }

    [Fact]
    public void AWiderModeOnDisk_IsTightened()
    {
        File.WriteAllText(CredentialsPath, "{\"token\":\"t\"}");
        // The extra OtherRead bit is what opening the store has to take away, leaving read and
        // write for the user.
        File.SetUnixFileMode(CredentialsPath, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead);

        var store = new CredentialStore(_folder, _host.Console);

        Assert.Equal("t", store.Get("token"));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(CredentialsPath));
    }

    [Fact]
    public void ACorruptFile_IsMovedAsideAndReportedWithoutItsContents()
    {
        // The JSON string is cut off before its closing quote, so parsing must fail while the
        // secret's text is still in the file and could slip into the warning.
        File.WriteAllText(CredentialsPath, "{\"token\":\"half-written-secret");

        var store = new CredentialStore(_folder, _host.Console);

        Assert.Null(store.Get("token"));
        var warning = Assert.Single(_host.Messages);
        Assert.DoesNotContain("half-written-secret", warning.Text);
        Assert.True(File.Exists(CredentialsPath + ".corrupt"));
    }

    [Fact]
    public void ACredentialFileThatIsASymbolicLink_IsRefused_AndItsTargetLeftAlone()
    {
        var target = _temp.Combine("shared.json");
        File.WriteAllText(target, "{\"token\":\"planted\"}");
        // The bits are read and write for the user and read for group and others. Finding them
        // unchanged at the end shows that the store did not tighten the mode through the link.
        File.SetUnixFileMode(target, (UnixFileMode)0b110_100_100);
        File.CreateSymbolicLink(CredentialsPath, target);

        var error = Assert.Throws<DataFileException>(() => new CredentialStore(_folder, _host.Console));

        Assert.Equal($"{CredentialsPath} is a symbolic link; it is refused, since another user of the folder could have planted it.", error.Message);
        Assert.Equal((UnixFileMode)0b110_100_100, File.GetUnixFileMode(target));
    }

    [Fact]
    public void OnAReadOnlyFolder_TheSecretsAreRead_AndAFailingWriteIsReported()
    {
        File.WriteAllText(CredentialsPath, "{\"token\":\"t\"}");
        File.SetUnixFileMode(CredentialsPath, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        CredentialStore store;
        using (new ReadOnlyFolder(_folder.Path))
        {
            store = new CredentialStore(_folder, _host.Console);
            store.Set("token", "new");
        }

        // A failed write still leaves the new value in this store's memory, while the file keeps
        // "t", as the fresh store at the end shows.
        Assert.Equal("new", store.Get("token"));
        var warning = Assert.Single(_host.Messages);
        Assert.StartsWith($"CredentialStore ## {CredentialsPath} could not be written (", warning.Text);
        // The path is cut out first, since a temporary folder's name could happen to contain the
        // letters "new".
        Assert.DoesNotContain("new", warning.Text.Replace(CredentialsPath, ""));
        Assert.Equal("t", new CredentialStore(_folder, _host.Console).Get("token"));
    }

    [Fact]
    public void TemporaryFilesOfAKilledSave_WhichHoldTheSecrets_AreRemovedWhenTheStoreOpens()
    {
        // Only the leftover exists, with no credentials file, so the null from Get also shows that
        // its contents are not loaded as the store.
        var leftover = _folder.PathOf(".credentials.json.4242.0123456789abcdef0123456789abcdef.tmp");
        File.WriteAllText(leftover, "{\"token\":\"signed-out-secret\"}");

        Assert.Null(new CredentialStore(_folder, _host.Console).Get("token"));

        Assert.False(File.Exists(leftover));
    }

    [Fact]
    public void AFileThatIsAFolder_StopsTheOpening_WithItsPath()
    {
        Directory.CreateDirectory(CredentialsPath);

        // Unlike a corrupt file, which is moved aside so that the store can open, a folder at this
        // path makes the constructor throw.
        var error = Assert.Throws<DataFileException>(() => new CredentialStore(_folder, _host.Console));

        Assert.Equal($"{CredentialsPath} is a folder, not a file.", error.Message);
    }
}
