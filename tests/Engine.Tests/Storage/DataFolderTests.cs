/*
 * Checks how the data folder is chosen, created, locked and used for files. ChoosePath picks the
 * path from the arguments and environment, Open makes the folder if needed, Lock claims it through
 * a lock file, and PathOf turns a relative name into a path inside it. Failures fall into separate
 * exception types, and the tests hold to the difference: DataFolderException blames the folder,
 * DataFileException a single file, and DataFolderInUseException reports a lock already held. Real
 * files, links and modes under a temporary folder are used, plus /sys as a place that refuses new
 * files.
 */
using System.Runtime.Versioning;
using Engine.Storage;

namespace Engine.Tests.Storage;

[SupportedOSPlatform("linux")]
[Collection(ChildProcessCollection.Name)]
public sealed class DataFolderTests : IDisposable
{
    private const UnixFileMode UserReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// Each row holds the arguments, XDG_DATA_HOME, HOME and the expected path. An empty or
    /// relative XDG_DATA_HOME counts as not set and gives way to HOME. The option wins over both,
    /// is found behind other arguments, and is taken as it stands, with no folder name added.
    /// </summary>
    public static TheoryData<string[], string?, string?, string> Choices => new()
    {
        { [], "/xdg", "/home/ana", "/xdg/vuzizo" },
        { [], null, "/home/ana", "/home/ana/.local/share/vuzizo" },
        { [], "", "/home/ana", "/home/ana/.local/share/vuzizo" },
        { [], "relative/xdg", "/home/ana", "/home/ana/.local/share/vuzizo" },
        { ["--window", "800x600", "--data-dir", "/tmp/run1"], "/xdg", "/home/ana", "/tmp/run1" },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void ThePath_ComesFromTheOptionThenXdgThenHome(string[] args, string? xdg, string? home, string expected)
    {
        // The environment comes in as a function, so the test can set both variables without
        // touching those of the process.
        var path = DataFolder.ChoosePath(args, name => name switch
        {
            "XDG_DATA_HOME" => xdg,
            "HOME" => home,
            _ => null,
        });

        Assert.Equal(expected, path);
    }

    [Theory]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "  ")]
    public void TheOptionWithoutAFolder_IsRefusedInWordsForThePlayer(params string[] args)
    {
        // The lookup answers /x for any name, so a fallback to the environment would succeed; a
        // faulty option must be refused rather than passed over.
        var error = Assert.Throws<ArgumentException>(() => DataFolder.ChoosePath(args, _ => "/x"));

        Assert.Equal("--data-dir needs a folder after it.", error.Message);
    }

    [Fact]
    public void WithoutXdgDataHomeAndHome_NoFolderIsChosen_AndTheErrorSaysWhatToDo()
    {
        var error = Assert.Throws<DataFolderException>(() => DataFolder.ChoosePath([], _ => null));

        // No folder was chosen, so there is no path to report and the property stays null.
        Assert.Null(error.FolderPath);
        Assert.Contains("give the data folder with --data-dir", error.Message);
    }

    public static TheoryData<string, string> UnusableFolders => new()
    {
        // the folder (a path under the temporary folder, or as it stands), what the error says
        { "file", "is a file, not a folder" },
        { "file/data", "cannot be created" },
        { "/sys/vuzizo", "cannot be created" },
    };

    [Theory]
    [MemberData(nameof(UnusableFolders))]
    public void AFolderThatCannotBeMade_IsReportedWithItsPath(string folder, string problem)
    {
        // Puts a file where the first row wants a folder, and where the second row wants a parent
        // folder, so the two rows fail at different points.
        File.WriteAllText(_temp.Combine("file"), "not a folder");
        var path = Path.IsPathRooted(folder) ? folder : _temp.Combine(folder);

        var error = Assert.Throws<DataFolderException>(() => DataFolder.Open(path));

        Assert.Equal(path, error.FolderPath);
        Assert.Contains(path, error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void AnExistingFolderNobodyMayWrite_IsReportedWhenTheLockIsTaken()
    {
        // Not even root may make files in /sys.
        var folder = DataFolder.Open("/sys");

        // Open accepted the folder because it already exists; the refusal shows only when Lock has
        // to create its file there.
        var error = Assert.Throws<DataFolderException>(() => folder.Lock());

        Assert.Equal("The data folder /sys cannot be written: Permission denied.", error.Message);
    }

    // A read-only file system with a lock file left from an earlier run is the folder's fault, not the lock file's:
    // no file of the folder can be written, and the exit code must say so.
    [Theory]
    [InlineData(UnixFile.ReadOnlyFileSystem, true, "The data folder /data cannot be written: Read-only file system.")]
    [InlineData(UnixFile.ReadOnlyFileSystem, false, "The data folder /data cannot be written: Read-only file system.")]
    [InlineData(UnixFile.AccessDenied, false, "The data folder /data cannot be written: Permission denied.")]
    public void ALockThatCannotBeOpenedForTheFoldersSake_IsTheFolders(int error, bool exists, string message)
    {
        // OpenFailure turns an error code, and whether the lock file existed, into an exception
        // without touching the disk, so a read-only file system needs no mounting here. Access
        // denied depends on the flag: with no lock file the folder is at fault, with one present
        // the file is.
        var failure = Assert.IsType<DataFolderException>(DataFolderLock.OpenFailure("/data/vuzizo.lock", error, exists));

        Assert.Equal(message, failure.Message);
        Assert.Equal("/data", failure.FolderPath);
    }

    [Theory]
    [InlineData(UnixFile.AccessDenied, true, "The lock file /data/vuzizo.lock cannot be opened: Permission denied.")]
    [InlineData(UnixFile.TooManyLinks, true, "The lock file /data/vuzizo.lock is a symbolic link; it is refused, since another user of the folder could have planted it.")]
    [InlineData(UnixFile.IsAFolder, true, "The lock file /data/vuzizo.lock is a folder, not a file.")]
    [InlineData(5, true, "The lock file /data/vuzizo.lock cannot be opened: Input/output error.")]
    public void ALockThatCannotBeOpenedForItsOwnSake_IsTheFiles(int error, bool exists, string message)
    {
        // Links and folders have sentences of their own, while access denied and code 5 share the
        // general one that ends with the system's error text.
        var failure = Assert.IsType<DataFileException>(DataFolderLock.OpenFailure("/data/vuzizo.lock", error, exists));

        Assert.Equal(message, failure.Message);
        Assert.Equal("/data/vuzizo.lock", failure.FilePath);
    }

    [Fact]
    public void ALockFileThatIsAFolder_IsReported()
    {
        var folder = DataFolder.Open(_temp.Combine("data"));
        Directory.CreateDirectory(folder.PathOf("vuzizo.lock"));

        var error = Assert.Throws<DataFileException>(() => folder.Lock());

        Assert.Equal($"The lock file {folder.PathOf("vuzizo.lock")} is a folder, not a file.", error.Message);
    }

    [Fact]
    public void ALockFileThatIsASymbolicLink_IsRefused_AndItsTargetLeftAlone()
    {
        var folder = DataFolder.Open(_temp.Combine("data"));
        var target = _temp.Combine("precious.txt");
        File.WriteAllText(target, "another user's file");
        File.CreateSymbolicLink(folder.PathOf("vuzizo.lock"), target);

        var error = Assert.Throws<DataFileException>(() => folder.Lock());

        Assert.Contains("is a symbolic link; it is refused", error.Message);
        // The target's text must survive: following the link would have let the lock write its
        // process id over it.
        Assert.Equal("another user's file", File.ReadAllText(target));
    }

    [Fact]
    public void TheLockFile_IsTheUsersOnly_AndHoldsTheProcessId()
    {
        var folder = DataFolder.Open(_temp.Combine("data"));
        var old = folder.PathOf("vuzizo.lock");
        File.WriteAllText(old, "123456");
        // An old lock file that others can read; taking the lock must tighten it, not just set the
        // mode on files it creates.
        File.SetUnixFileMode(old, (UnixFileMode)0b110_100_100);

        using (folder.Lock())
        {
            Assert.Equal(UserReadWrite, File.GetUnixFileMode(old));
        }

        // Deleting the file makes the second round cover creation, where the first covered reuse.
        File.Delete(old);
        using (folder.Lock())
        {
            Assert.Equal(UserReadWrite, File.GetUnixFileMode(old));
        }

        // Read after the lock is released: the file stays behind, and its text is the process id
        // with nothing around it.
        Assert.Equal(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture), File.ReadAllText(old));
    }

    [Fact]
    public void TheFolder_IsCreatedUserOnly_AnExistingOneKeepsItsMode()
    {
        // Neither "a" nor the folder below it exists, so Open has to create the parent too.
        var folder = DataFolder.Open(_temp.Combine("a", "vuzizo"));
        var shared = _temp.Combine("shared");
        Directory.CreateDirectory(shared);
        // The bits give everything to the user, and read and execute to group and others; Open
        // must leave a folder it did not create as it is.
        File.SetUnixFileMode(shared, (UnixFileMode)0b111_101_101);

        DataFolder.Open(shared);

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder.Path));
        Assert.Equal((UnixFileMode)0b111_101_101, File.GetUnixFileMode(shared));
    }

    [Fact]
    public void ASecondLock_FailsUntilTheFirstIsReleased()
    {
        var folder = DataFolder.Open(_temp.Combine("data"));
        var first = folder.Lock();

        // Both attempts come from this one process, so the lock must also exclude its own holder
        // and not only other processes.
        var error = Assert.Throws<DataFolderInUseException>(() => folder.Lock());
        Assert.Contains("vuzizo.lock", error.Message);

        first.Dispose();
        folder.Lock().Dispose();
    }

    /// <summary>
    /// The second path goes into "a", back to the folder with the first "..", and above it with the
    /// second, so a check of the leading characters alone would miss it. Rooted and empty names are
    /// refused as well.
    /// </summary>
    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("a/../../outside.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    public void PathsLeavingTheFolder_AreRefused(string relative)
    {
        var folder = DataFolder.Open(_temp.Combine("data"));

        Assert.Throws<ArgumentException>(() => folder.PathOf(relative));
    }

    [Fact]
    public void Files_AreSavedUnderTheFolderAsUtf8WithoutBom()
    {
        var folder = DataFolder.Open(_temp.Combine("data"));
        var files = new DataFiles(folder);

        // Neither cache nor avatars exists yet; Save creates both, and the mode check below shows
        // that they are for the user only.
        files.Save("cache/avatars/a.txt", "Zoé");

        Assert.True(files.Exists("cache/avatars/a.txt"));
        Assert.Equal("Zoé", files.Read("cache/avatars/a.txt"));
        Assert.Equal(UserReadWrite, File.GetUnixFileMode(folder.PathOf("cache/avatars/a.txt")));
        Assert.Equal(UserReadWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder.PathOf("cache/avatars")));
        // Z is 5A, o is 6F and é is C3 A9 in UTF-8, so four bytes in all; a byte order mark would
        // put EF BB BF in front.
        Assert.Equal([0x5A, 0x6F, 0xC3, 0xA9], File.ReadAllBytes(folder.PathOf("cache/avatars/a.txt")));
        Assert.Null(files.Read("cache/none.txt"));
        Assert.Throws<ArgumentException>(() => files.Save("cache/../../x.txt", "x"));
    }
}
