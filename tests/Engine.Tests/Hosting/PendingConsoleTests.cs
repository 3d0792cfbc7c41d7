/*
 * Checks the console used before the engine has one: PendingConsole keeps its lines until ReplayTo
 * hands them to the real console, and from then on passes new lines straight through. The replay
 * can happen only once. HeadlessHost collects the messages that the tests compare.
 */
using System.Runtime.Versioning;
using Engine.Hosting;
using Engine.Logging;
using Engine.Storage;

namespace Engine.Tests.Hosting;

[SupportedOSPlatform("linux")]
public sealed class PendingConsoleTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly HeadlessHost _host = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void TheLinesOfTheStart_AreReplayedInTheirOrder_AndLaterOnesReachTheConsoleAtOnce()
    {
        var pending = new PendingConsole();
        pending.LogWarning("read 1");
        pending.Log("read 2");
        Assert.Empty(_host.Messages);

        pending.ReplayTo(_host.Console);
        // Logged between the replay and the later line, so the expected order shows that the kept
        // lines were written during ReplayTo and not put off.
        _host.Console.Log("engine");
        pending.LogError("later");

        Assert.Equal(
            [("read 1", LogType.Warning), ("read 2", LogType.Log), ("engine", LogType.Log), ("later", LogType.Error)],
            _host.Messages.Select(m => (m.Text, m.Type)));
    }

    [Fact]
    public void ASecondReplay_IsRefused()
    {
        var pending = new PendingConsole();
        pending.ReplayTo(_host.Console);

        Assert.Throws<InvalidOperationException>(() => pending.ReplayTo(_host.Console));
    }

    // The stores are opened on the start's console and keep it: a save that fails while the program runs is logged.
    [Fact]
    public void APreferencesSaveThatFailsAfterTheStart_ReachesTheLog()
    {
        var folder = DataFolder.Open(_temp.Combine("data"));
        var pending = new PendingConsole();
        // The store is given the pending console and never the real one, so its warning can reach
        // the host only by being passed on.
        var prefs = new PlayerPrefs(folder, pending);
        pending.ReplayTo(_host.Console);
        prefs.SetInt("level", 4);
        // A directory standing at the preferences file's path makes writing that file fail.
        Directory.CreateDirectory(folder.PathOf(PlayerPrefs.FileName));

        prefs.Save();

        var warning = Assert.Single(_host.Messages);
        Assert.StartsWith($"PlayerPrefs ## {folder.PathOf(PlayerPrefs.FileName)} could not be saved (", warning.Text);
    }
}
