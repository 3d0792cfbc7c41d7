using System.Globalization;
using System.Text;
using Fixtures;
using Fixtures.Games;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// One long run of the program as a player has it: against the backend fixture (the standalone fixture's modules and
/// seed), on a display of its own, a guest signs in, then plays training games with a chip-table game after every
/// fifth (training ÷ online) of them, each started
/// by mouse from the menu and its result clicked through back to the menu; the computer plays the local seat
/// (VUZIZO_TEST_AUTOPLAY) and the game's clock runs faster (VUZIZO_TEST_TIME_SCALE). After every game, once the menu has
/// stood and the program has collected its managed heap, it records the resident memory (and its peak), the managed
/// heap, the open handles (/proc/PID/fd) and the threads (/proc/PID/task) in a table, written as it goes.
/// Usage: LongSession [training games] [online games] [table file] [time scale]
/// </summary>
public static class Program
{
    // The menu's training table, at the left of the centred chip table: a first click brings it to the middle, the
    // second starts it.
    private const int TrainingX = 336;
    private const int TableY = 375;
    private const int CentreX = 640;
    private const int GuestX = 640;
    private const int GuestY = 548;

    public static async Task<int> Main(string[] args)
    {
        var training = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 100;
        var online = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 20;
        var tablePath = Path.GetFullPath(args.Length > 2 ? args[2] : "long-session.md");
        var timeScale = args.Length > 3 ? args[3] : "30";

        var (display, problem) = TestDisplay.Start();
        if (display is null)
        {
            Console.Error.WriteLine("LongSession: " + problem);
            return 1;
        }

        using var _ = display;
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(Fixtures.Standalone.Program.ProgramTablePath), new LobbyModule());
        // A new deal for every table, as a real server's would be.
        var seed = 0;
        backend.Module<GameTableModule>().NewTableOptions = () => new TableOptions { Seed = Interlocked.Increment(ref seed) };
        var overlay = Directory.CreateTempSubdirectory("vuzizo-long-session-");
        var shots = Path.Combine(overlay.FullName, "shots");
        using var program = OnlineMenuProgram.Start(backend, overlay.FullName, shots, new Dictionary<string, string>
        {
            ["VUZIZO_TEST_AUTOPLAY"] = "1",
            ["VUZIZO_TEST_TIME_SCALE"] = timeScale,
            // As many frames as the machine draws: the game's waits of a frame pass sooner.
            ["VUZIZO_TEST_UNCAPPED"] = "1",
        }).WithTimeLimit(TimeSpan.FromHours(6));
        using var player = new TablePlayer(program, "long-session.log");
        var table = new StringBuilder();
        table.AppendLine(CultureInfo.InvariantCulture, $"Long session: {training} training games and {online} chip-table games among them, one run of the program (time scale {timeScale}, frames uncapped, the computer on the local seat).");
        table.AppendLine();
        table.AppendLine("| game | kind (its number) | seconds | resident MB | peak resident MB | managed KiB | GC heap KiB | handles | threads | load |");
        table.AppendLine("|---|---|---|---|---|---|---|---|---|---|");
        File.WriteAllText(tablePath, table.ToString());

        player.Next("sign-in shown");
        Pointer.Click(program, GuestX, GuestY);
        player.Next("test: menu ");
        var started = DateTime.UtcNow;
        // The chip-table games come spread among the training games (one after every so many), so that both kinds are
        // measured over the whole session.
        var every = online == 0 ? int.MaxValue : Math.Max(1, training / online);
        var (trainingPlayed, onlinePlayed) = (0, 0);
        for (var game = 1; game <= training + online; game++)
        {
            var isTraining = onlinePlayed >= online || (trainingPlayed < training && (trainingPlayed < every * (onlinePlayed + 1)));
            (trainingPlayed, onlinePlayed) = isTraining ? (trainingPlayed + 1, onlinePlayed) : (trainingPlayed, onlinePlayed + 1);
            var gameStart = DateTime.UtcNow;
            var mark = program.Mark();
            if (isTraining)
            {
                Pointer.Click(program, TrainingX, TableY);
                Tools.Run("xdotool", "sleep", "1.5");
                Pointer.Click(program, CentreX, TableY);
                player.Next("test: result TrainingGameResultReadySignal");
                player.TapThroughResult();
            }
            else
            {
                player.Click(OnlineMenuProgram.TableX, OnlineMenuProgram.TableY);
                player.Next("test: result GameResultReadySignal");
                player.TapThroughResult();
                player.Click(player.Next("test: popup view=ResultPlayerPopupUIView"), "Cancel");
            }

            // The menu's line and the memory line come in either order once the menu is back.
            var memory = player.Next("test: memory after game");
            if (!program.Lines.Skip(mark).Any(l => l.Contains("test: menu ", StringComparison.Ordinal)))
            {
                player.Next("test: menu ");
            }

            var row = Row(program.Id, game, isTraining ? $"training {trainingPlayed}" : $"chip table {onlinePlayed}", (DateTime.UtcNow - gameStart).TotalSeconds, memory);
            table.AppendLine(row);
            File.AppendAllText(tablePath, row + Environment.NewLine);
            Console.WriteLine(row);
        }

        var total = string.Create(CultureInfo.InvariantCulture, $"{Environment.NewLine}The whole session: {(DateTime.UtcNow - started).TotalMinutes:0.0} min.{Environment.NewLine}");
        File.AppendAllText(tablePath, total);
        Console.WriteLine(total);
        program.Terminate();
        return program.WaitForExit();
    }

    // One game's row: the program's own figures from its memory line, the rest read from /proc as the line comes.
    private static string Row(int pid, int game, string kind, double seconds, string memory)
    {
        var status = File.ReadAllLines($"/proc/{pid}/status");
        var rss = Kilobytes(status, "VmRSS:") / 1024.0;
        var peak = Kilobytes(status, "VmHWM:") / 1024.0;
        var handles = Directory.GetFileSystemEntries($"/proc/{pid}/fd").Length;
        var threads = Directory.GetDirectories($"/proc/{pid}/task").Length;
        var load = File.ReadAllText("/proc/loadavg").Split(' ')[0];
        return string.Create(CultureInfo.InvariantCulture,
            $"| {game} | {kind} | {seconds:0} | {rss:0.0} | {peak:0.0} | {Figure(memory, "managed ")} | {Figure(memory, "heap ")} | {handles} | {threads} | {load} |");
    }

    private static long Kilobytes(string[] status, string key) =>
        long.Parse(status.First(l => l.StartsWith(key, StringComparison.Ordinal))[key.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);

    private static string Figure(string line, string key)
    {
        var at = line.IndexOf(key, StringComparison.Ordinal) + key.Length;
        return line[at..].Split(' ')[0];
    }
}
