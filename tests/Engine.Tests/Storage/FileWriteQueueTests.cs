/*
 * Checks FileWriteQueue, which takes texts for files and writes them later in work it hands to a
 * delegate. Most tests pass a delegate that only stores that work in _work, so RunWork decides
 * when the background step happens and each order of events can be replayed exactly. One test uses
 * the real thread pool, and the last one runs PlayerPrefs on top of the queue. Failures come back
 * through the callback given with each write and are collected in _failures.
 */
using System.Runtime.Versioning;
using Engine.Hosting;
using Engine.Logging;
using Engine.Storage;

namespace Engine.Tests.Storage;

[SupportedOSPlatform("linux")]
public sealed class FileWriteQueueTests : IDisposable
{
    private readonly TempFolder _temp = new();

    // The work the queue started, run only when a test says so.
    private readonly List<Action> _work = [];
    private readonly List<string> _failures = [];

    public void Dispose() => _temp.Dispose();

    private FileWriteQueue Queue() => new(_work.Add);

    private void Failed(Exception exception) => _failures.Add(exception.GetType().Name);

    /// <summary>
    /// Copies and clears the list before running, so work the queue starts meanwhile lands in _work
    /// for the next call instead of changing the list being walked.
    /// </summary>
    private void RunWork()
    {
        var started = _work.ToList();
        _work.Clear();
        started.ForEach(work => work());
    }

    [Fact]
    public void AWrite_ReachesTheDisk_OnlyWhenItsWorkRuns_AndWritesInARowShareOneWork()
    {
        var queue = Queue();
        var a = _temp.Combine("a.json");
        var b = _temp.Combine("b.json");

        queue.Write(a, "one", Failed);
        queue.Write(b, "two", Failed);

        Assert.False(File.Exists(a));
        Assert.Equal(2, queue.WaitingCount);
        // The second write joined the work already asked for, so two files wait but only one
        // action was started.
        Assert.Single(_work);
        RunWork();
        Assert.Equal(("one", "two"), (File.ReadAllText(a), File.ReadAllText(b)));
        Assert.Equal(0, queue.WaitingCount);
        Assert.Empty(_failures);
    }

    [Fact]
    public void TextsForAFileStillWaiting_AreWrittenAsTheLatest()
    {
        var queue = Queue();
        var path = _temp.Combine("prefs.json");

        queue.Write(path, "first", Failed);
        queue.Write(path, "second", Failed);
        queue.Write(path, "third", Failed);

        Assert.Equal(1, queue.WaitingCount);
        RunWork();
        Assert.Equal("third", File.ReadAllText(path));
    }

    [Fact]
    public void AWriteHandedOverAfterTheWorkBegan_StartsWorkOfItsOwn_SoNoneIsLeftWaiting()
    {
        var queue = Queue();
        var path = _temp.Combine("prefs.json");
        queue.Write(path, "before", Failed);
        RunWork();

        // The earlier work has finished, so the queue must ask for new work; if it still counted
        // the old one as pending, this text would wait until a flush.
        queue.Write(path, "after", Failed);

        Assert.Single(_work);
        RunWork();
        Assert.Equal("after", File.ReadAllText(path));
    }

    [Fact]
    public void Flush_WritesWhatIsWaitingOnTheCallersThread_AndTheWorkThatComesLaterWritesNothingOld()
    {
        var queue = Queue();
        var path = _temp.Combine("prefs.json");
        queue.Write(path, "saved", Failed);

        queue.Flush();

        Assert.Equal("saved", File.ReadAllText(path));
        // Changing the file outside the queue shows whether the late work writes the flushed text
        // again; it must find nothing left to do.
        File.WriteAllText(path, "written since");
        RunWork();
        Assert.Equal("written since", File.ReadAllText(path));
    }

    [Fact]
    public void AWriteThatFails_IsToldToItsCallback_AndTheOtherFilesAreStillWritten()
    {
        var queue = Queue();
        var blocked = _temp.Combine("blocked.json");
        // A folder at the target path makes this write fail, while the other file in the same work
        // must still be written.
        Directory.CreateDirectory(blocked);
        var other = _temp.Combine("other.json");

        queue.Write(blocked, "x", Failed);
        queue.Write(other, "y", Failed);
        RunWork();

        Assert.Single(_failures);
        Assert.Equal("y", File.ReadAllText(other));
    }

    [Fact]
    public void OnTheThreadPool_FlushReturnsOnlyOnceTheLatestTextOfEveryFileIsOnDisk()
    {
        var queue = new FileWriteQueue(work => ThreadPool.UnsafeQueueUserWorkItem(_ => work(), null));
        var paths = Enumerable.Range(0, 4).Select(i => _temp.Combine($"file{i}.json")).ToArray();

        for (var round = 0; round < 200; round++)
        {
            foreach (var path in paths)
            {
                queue.Write(path, $"{path} {round}", Failed);
            }
        }

        // A pool thread may be in the middle of writing when this is called, so emptying the
        // waiting list is not enough: Flush must also wait for that write. Rounds run from 0 to
        // 199, so each file must end with 199.
        queue.Flush();

        Assert.All(paths, path => Assert.Equal($"{path} 199", File.ReadAllText(path)));
        Assert.Equal(0, queue.WaitingCount);
        Assert.Empty(_failures);
    }

    [Fact]
    public void PreferencesSavedThroughTheQueue_AreOnDiskOnceWritten_AndAFailedWriteIsReportedAsASave()
    {
        var host = new HeadlessHost();
        var folder = DataFolder.Open(_temp.Combine("data"));
        var queue = Queue();
        var prefs = new PlayerPrefs(folder, host.Console, queue);
        prefs.SetInt("level", 5);

        prefs.Save();

        // This second instance has no queue and reads the disk, where nothing has arrived although
        // Save has returned.
        Assert.False(new PlayerPrefs(folder, host.Console).HasKey("level"));
        RunWork();
        Assert.Equal(5, new PlayerPrefs(folder, host.Console).GetInt("level"));

        var path = folder.PathOf(PlayerPrefs.FileName);
        File.Delete(path);
        // A folder in place of the file makes the next queued save fail, and that failure must
        // surface as a warning worded like any other failed save.
        Directory.CreateDirectory(path);
        prefs.SetInt("level", 6);
        prefs.Save();
        RunWork();

        var warning = Assert.Single(host.Messages);
        Assert.Equal(LogType.Warning, warning.Type);
        Assert.StartsWith($"PlayerPrefs ## {path} could not be saved (", warning.Text);
        // The value stays in memory although it could not be saved.
        Assert.Equal(6, prefs.GetInt("level"));
    }
}
