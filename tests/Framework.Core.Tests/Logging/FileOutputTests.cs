using System.Text;
using Framework.Core.Tests.Support;
using Framework.Core.V1;

namespace Framework.Core.Tests.Logging;

public sealed class FileOutputTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly FileOutput _output;

    public FileOutputTests()
    {
        _output = new FileOutput(() => _folder.Path);
    }

    private string LogPath => _folder.File("app.log");

    private string BackupPath => _folder.File("app.log.1");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Output_CreatesTheFileAndAppendsLinesWithoutByteOrderMark()
    {
        _output.Output(LogLevel.Info, "première");
        _output.Output(LogLevel.Error, "second");

        var bytes = File.ReadAllBytes(LogPath);
        Assert.NotEqual(0xEF, bytes[0]);
        Assert.Equal("première\nsecond\n", Encoding.UTF8.GetString(bytes));
        Assert.False(File.Exists(BackupPath));
    }

    [Fact]
    public void FileLongerThanTheLimit_BecomesTheBackupAndANewFileStarts()
    {
        File.WriteAllText(LogPath, new string('a', 102401));
        File.WriteAllText(BackupPath, "old backup");

        _output.Output(LogLevel.Info, "next");

        Assert.Equal("next\n", File.ReadAllText(LogPath));
        Assert.Equal(102401, new FileInfo(BackupPath).Length);
    }

    [Fact]
    public void FileOfExactlyTheLimit_IsNotRotated()
    {
        File.WriteAllText(LogPath, new string('a', 102400));

        _output.Output(LogLevel.Info, "next");

        Assert.Equal(102400 + 5, new FileInfo(LogPath).Length);
        Assert.False(File.Exists(BackupPath));
    }

    [Fact]
    public void LinesFromSeveralThreads_AreWrittenWhole()
    {
        Parallel.For(0, 200, i => _output.Output(LogLevel.Info, "line " + i));

        var lines = File.ReadAllLines(LogPath);
        Assert.Equal(Enumerable.Range(0, 200).Select(i => "line " + i).Order(), lines.Order());
    }
}
