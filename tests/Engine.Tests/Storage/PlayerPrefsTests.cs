using Engine.Hosting;
using Engine.Logging;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class PlayerPrefsTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly HeadlessHost _host = new();
    private readonly DataFolder _folder;

    public PlayerPrefsTests() => _folder = DataFolder.Open(_temp.Combine("data"));

    public void Dispose() => _temp.Dispose();

    private PlayerPrefs Open() => new(_folder, _host.Console);

    private string PrefsPath => _folder.PathOf(PlayerPrefs.FileName);

    [Fact]
    public void SavedValues_SurviveARestartOverTheSameFolder()
    {
        var prefs = Open();
        prefs.SetInt("level", 12);
        prefs.SetFloat("volume", 0.35f);
        prefs.SetString("name", "Zoé \"l'as\" ♠");
        prefs.SetInt("gone", 1);
        prefs.DeleteKey("gone");
        prefs.Save();

        var reopened = Open();

        Assert.Equal(12, reopened.GetInt("level"));
        Assert.Equal(0.35f, reopened.GetFloat("volume"));
        Assert.Equal("Zoé \"l'as\" ♠", reopened.GetString("name"));
        Assert.False(reopened.HasKey("gone"));
    }

    [Fact]
    public void UnsavedChanges_AreNotOnDisk()
    {
        Open().SetInt("level", 3);

        Assert.False(Open().HasKey("level"));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("text")]
    public void MissingOrOtherTypedKeys_ReadAsTheDefaults(string key)
    {
        var prefs = Open();
        prefs.SetString("text", "x");
        prefs.SetInt("number", 4);

        Assert.Equal(0, prefs.GetInt(key));
        Assert.Equal(7, prefs.GetInt(key, 7));
        Assert.Equal(0f, prefs.GetFloat(key));
        Assert.Equal(1.5f, prefs.GetFloat(key, 1.5f));
        Assert.Equal("", prefs.GetString("number"));
        Assert.Equal("d", prefs.GetString("number", "d"));
    }

    [Fact]
    public void SettingAnotherType_ReplacesTheValue()
    {
        var prefs = Open();
        prefs.SetInt("k", 1);
        prefs.SetString("k", "one");

        Assert.Equal(0, prefs.GetInt("k"));
        Assert.Equal("one", prefs.GetString("k"));
    }

    [Theory]
    [InlineData("{\"level\":{\"int\":3}")]
    [InlineData("")]
    [InlineData("[1,2]")]
    [InlineData("{\"level\":3}")]
    [InlineData("{\"level\":{\"int\":\"3\"}}")]
    [InlineData("{\"level\":{\"int\":99999999999}}")]
    [InlineData("{\"a\":{\"int\":1}} trailing")]
    [InlineData("\0\0\0\0")]
    public void ACorruptFile_GivesAWarningWithoutItsContentsAndAnEmptyStore_AndIsKeptAside(string contents)
    {
        File.WriteAllText(PrefsPath, contents);

        var prefs = Open();

        Assert.False(prefs.HasKey("level"));
        var warning = Assert.Single(_host.Messages);
        Assert.Equal(LogType.Warning, warning.Type);
        Assert.Contains("prefs.json.corrupt", warning.Text);
        if (contents.Length > 0)
        {
            Assert.DoesNotContain(contents, warning.Text, StringComparison.Ordinal);
        }

        Assert.Equal(contents, File.ReadAllText(PrefsPath + PlayerPrefs.CorruptSuffix));
        Assert.False(File.Exists(PrefsPath));

        prefs.SetInt("level", 1);
        prefs.Save();
        Assert.Equal(1, Open().GetInt("level"));
    }

    [Fact]
    public void AFailedWrite_KeepsTheOldFileAndLeavesNoTemporaryFile()
    {
        var prefs = Open();
        prefs.SetInt("level", 5);
        prefs.Save();

        Assert.Throws<IOException>(() =>
            AtomicFile.Write(PrefsPath, stream =>
            {
                stream.Write("{\"level\":{\"int\":"u8);
                throw new IOException("disk full");
            }));

        Assert.Equal(5, Open().GetInt("level"));
        Assert.Equal([PrefsPath], Directory.GetFiles(_folder.Path).Where(f => !f.EndsWith(".lock")));
    }

    [Fact]
    public void ALeftoverTemporaryFileFromACrash_IsIgnored()
    {
        var prefs = Open();
        prefs.SetInt("level", 5);
        prefs.Save();
        File.WriteAllText(_folder.PathOf(".prefs.json.123.abc.tmp"), "{\"level\":{\"int\":");

        Assert.Equal(5, Open().GetInt("level"));
        Assert.Empty(_host.Messages);
    }

    [Fact]
    public void DeleteAll_EmptiesTheStore()
    {
        var prefs = Open();
        prefs.SetInt("a", 1);
        prefs.SetString("b", "2");
        prefs.DeleteAll();
        prefs.Save();

        Assert.False(Open().HasKey("a"));
        Assert.False(Open().HasKey("b"));
    }
}
