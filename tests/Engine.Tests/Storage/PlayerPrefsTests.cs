/*
 * Checks that the preferences store keeps typed values in a file in the data folder, and what it
 * does with damaged, out-of-range or unwritable files. A test sets values through one store,
 * saves, then opens a second store over the same folder to see what reached the disk; others plant
 * the file by hand before opening. The stores of a test share one host, so their warnings gather
 * in one message list, and counts there cover every opening and save so far.
 */
using System.Runtime.Versioning;
using Engine.Hosting;
using Engine.Logging;
using Engine.Storage;

namespace Engine.Tests.Storage;

[SupportedOSPlatform("linux")]
public sealed class PlayerPrefsTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this folder exists when the data
    /// folder is opened inside it. Disposing it deletes the data folder as well.
    /// </summary>
    private readonly TempFolder _temp = new();
    private readonly HeadlessHost _host = new();
    private readonly DataFolder _folder;

    public PlayerPrefsTests() => _folder = DataFolder.Open(_temp.Combine("data"));

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// Each call builds a new store that reads the file afresh, which stands in for a restart of
    /// the program.
    /// </summary>
    private PlayerPrefs Open() => new(_folder, _host.Console);

    private string PrefsPath => _folder.PathOf(PlayerPrefs.FileName);

    [Fact]
    public void SavedValues_SurviveARestartOverTheSameFolder()
    {
        var prefs = Open();
        prefs.SetInt("level", 12);
        prefs.SetFloat("volume", 0.35f);
        // Quotes, an apostrophe and non-ASCII characters have to come back unchanged through the
        // JSON escaping and the file's encoding.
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
        // The two calls give two separate stores; the first is dropped without a Save, so the
        // second can see the value only if SetInt wrote to disk by itself.
        Open().SetInt("level", 3);

        Assert.False(Open().HasKey("level"));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("text")]
    public void MissingOrOtherTypedKeys_ReadAsTheDefaults(string key)
    {
        // The key under test is either absent or holds a string, and both must read as a number's
        // default: 0 without a fallback, 7 with it. The "number" key checks the opposite
        // direction, an int read as a string.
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

        // A key holds one value of one type: the string has pushed out the int 1, so GetInt falls
        // back to 0 rather than finding the old number.
        Assert.Equal(0, prefs.GetInt("k"));
        Assert.Equal("one", prefs.GetString("k"));
    }

    [Theory]
    [InlineData("{\"level\":{\"int\":3}")]
    [InlineData("")]
    [InlineData("[1,2]")]
    [InlineData("{\"level\":3}")]
    [InlineData("{\"level\":{\"int\":\"3\"}}")]
    [InlineData("{\"a\":{\"int\":1}} trailing")]
    [InlineData("\0\0\0\0")]
    public void ACorruptFile_GivesAWarningWithoutItsContentsAndAnEmptyStore_AndIsKeptAside(string contents)
    {
        // The cases cover truncated JSON, an empty file, a root that is not an object, an entry
        // without its type wrapper, a string where an int belongs, text after the end, and NUL
        // characters.
        File.WriteAllText(PrefsPath, contents);

        var prefs = Open();

        Assert.False(prefs.HasKey("level"));
        var warning = Assert.Single(_host.Messages);
        Assert.Equal(LogType.Warning, warning.Type);
        Assert.Contains("prefs.json.corrupt", warning.Text);
        // A zero-length text is found in every string, so the check below would fail for the empty
        // file whatever the warning said.
        if (contents.Length > 0)
        {
            Assert.DoesNotContain(contents, warning.Text, StringComparison.Ordinal);
        }

        // The damaged file is moved, not copied: its exact text is under the suffixed name and the
        // usual name is free, so the save below can create a new file there.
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

        // Half an entry is written before the callback throws. The exception must reach the
        // caller, and the partial bytes must not replace the file saved above.
        Assert.Throws<IOException>(() =>
            AtomicFile.Write(PrefsPath, stream =>
            {
                stream.Write("{\"level\":{\"int\":"u8);
                throw new IOException("disk full");
            }));

        Assert.Equal(5, Open().GetInt("level"));
        // Lock files are filtered out; apart from them the preferences file must be alone in the
        // folder, which would expose a temporary file left by the failed write.
        Assert.Equal([PrefsPath], Directory.GetFiles(_folder.Path).Where(f => !f.EndsWith(".lock")));
    }

    [Fact]
    public void LeftoverTemporaryFilesFromAKilledSave_AreRemovedWhenTheStoreOpens_OthersStay()
    {
        var prefs = Open();
        prefs.SetInt("level", 5);
        prefs.Save();
        // The names to be removed have the form .prefs.json, a number, 32 hexadecimal digits,
        // .tmp. Each of the others misses it in one way: no number and digits, another store's
        // file name, or no leading dot.
        var leftovers = new[] { ".prefs.json.123.0123456789abcdef0123456789abcdef.tmp", ".prefs.json.9.fedcba9876543210fedcba9876543210.tmp" };
        var others = new[] { ".prefs.json.notes.tmp", ".credentials.json.123.0123456789abcdef0123456789abcdef.tmp", "prefs.json.tmp" };
        foreach (var name in leftovers.Concat(others))
        {
            File.WriteAllText(_folder.PathOf(name), "{\"level\":{\"int\":");
        }

        Assert.Equal(5, Open().GetInt("level"));

        Assert.Empty(_host.Messages);
        Assert.All(leftovers, name => Assert.False(File.Exists(_folder.PathOf(name)), name));
        Assert.All(others, name => Assert.True(File.Exists(_folder.PathOf(name)), name));
    }

    [Fact]
    public void AFloatOutOfItsRange_IsDroppedAlone_AndNeverWrittenBack()
    {
        // The largest float is about 3.4e38, so 1e39 and -1e39 both fall outside the range, while
        // the int and 0.5 are ordinary values that must survive beside them.
        File.WriteAllText(PrefsPath, "{\"volume\":{\"float\":1e39},\"quiet\":{\"float\":-1e39},\"level\":{\"int\":3},\"music\":{\"float\":0.5}}");

        var prefs = Open();
        // No value was set, yet this save must rewrite the file without the two dropped entries.
        // The later opening then finds nothing to complain about and the count stays at two.
        prefs.Save();

        Assert.Equal((false, false, 3, 0.5f), (prefs.HasKey("volume"), prefs.HasKey("quiet"), prefs.GetInt("level"), prefs.GetFloat("music")));
        Assert.Equal(2, _host.Messages.Count(m => m.Type == LogType.Warning && m.Text.Contains("is out of range; that preference is dropped", StringComparison.Ordinal)));
        Assert.False(File.Exists(PrefsPath + PlayerPrefs.CorruptSuffix));
        Assert.Equal("{\"level\":{\"int\":3},\"music\":{\"float\":0.5}}", File.ReadAllText(PrefsPath));
        Assert.Equal(3, Open().GetInt("level"));
        Assert.Equal(2, _host.Messages.Count);
    }

    [Theory]
    [InlineData("99999999999")]
    [InlineData("2147483648")]
    [InlineData("-2147483649")]
    [InlineData("99999999999999999999999")]
    public void AnIntOutOfItsRange_IsDroppedAlone_AndTheRestIsKept(string number)
    {
        // The int range is -2147483648 to 2147483647. Two cases miss it by one, one needs a 64-bit
        // integer and one is too long even for that; "edge" sits exactly on the minimum and must
        // be kept.
        File.WriteAllText(PrefsPath, $"{{\"i\":{{\"int\":{number}}},\"level\":{{\"int\":3}},\"edge\":{{\"int\":-2147483648}},\"name\":{{\"string\":\"Zoé\"}}}}");

        var prefs = Open();
        prefs.Save();

        Assert.Equal((false, 3, int.MinValue, "Zoé"), (prefs.HasKey("i"), prefs.GetInt("level"), prefs.GetInt("edge"), prefs.GetString("name")));
        var warning = Assert.Single(_host.Messages);
        Assert.Equal($"PlayerPrefs ## the int of \"i\" in {PlayerPrefs.FileName} is out of range; that preference is dropped.", warning.Text);
        Assert.DoesNotContain(number, warning.Text, StringComparison.Ordinal);
        Assert.False(File.Exists(PrefsPath + PlayerPrefs.CorruptSuffix));
        Assert.Equal("{\"level\":{\"int\":3},\"edge\":{\"int\":-2147483648},\"name\":{\"string\":\"Zoé\"}}", File.ReadAllText(PrefsPath));
    }

    [Fact]
    public void TheFile_IsTheUsersOnly()
    {
        File.WriteAllText(PrefsPath, "{}");
        // The bits are rw-r--r--, so group and others can read the file before the save;
        // afterwards only the owner's read and write bits may remain.
        File.SetUnixFileMode(PrefsPath, (UnixFileMode)0b110_100_100);
        var prefs = Open();
        prefs.SetInt("level", 1);

        prefs.Save();

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PrefsPath));
    }

    [Fact]
    public void AFileThatIsAFolder_StopsTheOpening_WithItsPath()
    {
        Directory.CreateDirectory(PrefsPath);

        var error = Assert.Throws<DataFileException>(Open);

        Assert.Equal($"{PrefsPath} is a folder, not a file.", error.Message);
    }

    [Fact]
    public void ASaveThatFails_IsReported_AndKeepsThePreferencesForTheNextSave()
    {
        var prefs = Open();
        prefs.SetInt("level", 4);
        // The store opened normally; a folder placed at the file's path afterwards makes the save
        // itself fail.
        Directory.CreateDirectory(PrefsPath);

        prefs.Save();

        var warning = Assert.Single(_host.Messages);
        Assert.Equal(LogType.Warning, warning.Type);
        Assert.StartsWith($"PlayerPrefs ## {PrefsPath} could not be saved (", warning.Text);
        Assert.EndsWith("); the preferences are kept for the next save.", warning.Text);
        Assert.Equal(4, prefs.GetInt("level"));

        // With the obstacle gone, a second Save must write the value with no new SetInt, which
        // shows that the failed save did not discard it.
        Directory.Delete(PrefsPath);
        prefs.Save();
        Assert.Equal(4, Open().GetInt("level"));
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
