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
/// (VUZIZO_TEST_AUTOPLAY) and the game's clock runs faster (VUZIZO_TEST_TIME_SCALE), with no screenshot moments. After
/// every game, once the menu has stood (the program forces no collection of its heap for the reading: the process is
/// read as a player's holds it), it records the resident memory
/// (and its peak), the managed heap, the open handles (/proc/PID/fd), the threads (/proc/PID/task), the resident native
/// heap and anonymous mappings (/proc/PID/smaps) and the program's sprite and glyph pages in a table, written as it
/// goes; with LONG_SESSION_SMAPS naming a folder, each game's whole memory map is kept there too.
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
        var timeScale = args.Length > 3 ? args[3] : "100";
        // Every game's whole memory map, for a closer look at what grows (a folder, written when named).
        var mapsFolder = Environment.GetEnvironmentVariable("LONG_SESSION_SMAPS") is { Length: > 0 } folder ? Directory.CreateDirectory(folder).FullName : null;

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
            ["VUZIZO_TEST_STAMP"] = "1",
            // No screenshot moments: each would be a long frame and a picture made every game, which players never have.
            ["VUZIZO_TEST_SHOTS"] = "",
        }).WithTimeLimit(TimeSpan.FromHours(6));
        using var player = new TablePlayer(program, "long-session.log");
        var table = new StringBuilder();
        table.AppendLine(CultureInfo.InvariantCulture, $"Long session: {training} training games and {online} chip-table games among them, one run of the program (time scale {timeScale}, frames uncapped, no screenshots, the computer on the local seat).");
        table.AppendLine();
        table.AppendLine("| game | kind (its number) | seconds | resident MB | peak resident MB | managed KiB | GC heap KiB | GC committed KiB | handles | threads | native heap MB | anonymous MB | sprite pages (made, freed) | glyph pages | load |");
        table.AppendLine("|---|---|---|---|---|---|---|---|---|---|---|---|---|---|---|");
        File.WriteAllText(tablePath, table.ToString());

        player.Next("sign-in shown");
        Pointer.Click(program, GuestX, GuestY);
        player.Next("test: menu ");
        var started = DateTime.UtcNow;
        // The chip-table games come spread among the training games (one after every so many), so that both kinds are
        // measured over the whole session.
        var every = online == 0 ? int.MaxValue : Math.Max(1, training / online);
        var (trainingPlayed, onlinePlayed) = (0, 0);
        var previousMark = 0;
        for (var game = 1; trainingPlayed < training || onlinePlayed < online; game++)
        {
            var wantsTraining = onlinePlayed >= online || (trainingPlayed < training && (trainingPlayed < every * (onlinePlayed + 1)));
            var gameStart = DateTime.UtcNow;
            var mark = program.Mark();
            var previousGame = game == 1 ? 0 : previousMark;
            previousMark = mark;
            if (wantsTraining)
            {
                AwaitMenuUpdated(program, previousGame);
                BringTrainingTableToTheMiddle(program);
                Pointer.Click(program, CentreX, TableY);
            }
            else
            {
                player.Click(OnlineMenuProgram.TableX, OnlineMenuProgram.TableY);
            }

            // The game played is the one whose result comes: should the menu have taken the training table back from
            // the middle, the click started the chip table, and the row says so.
            var isTraining = player.Next("test: result ").Contains("TrainingGameResultReadySignal", StringComparison.Ordinal);
            (trainingPlayed, onlinePlayed) = isTraining ? (trainingPlayed + 1, onlinePlayed) : (trainingPlayed, onlinePlayed + 1);
            player.TapThroughResult();
            if (!isTraining)
            {
                player.Click(player.Next("test: popup view=ResultPlayerPopupUIView"), "Cancel");
            }

            // The menu's line and the memory line come in either order once the menu is back.
            var memory = player.Next("test: memory after game");
            if (!program.Lines.Skip(mark).Any(l => l.Contains("test: menu ", StringComparison.Ordinal)))
            {
                player.Next("test: menu ");
            }

            if (mapsFolder is not null)
            {
                File.Copy($"/proc/{program.Id}/smaps", Path.Combine(mapsFolder, $"game-{game:000}.smaps"), overwrite: true);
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

    // After a game the menu reloads the user data and then focuses its own table again: the training table is brought
    // to the middle once that reload has ended (told by the menu's state machine), or after ten seconds without it.
    private static void AwaitMenuUpdated(DesktopProcess program, int from)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            var to = program.Mark();
            if (Enumerable.Range(from, to - from).Any(i => program.Lines[i].Contains("Active/Updating/Final ]", StringComparison.Ordinal)))
            {
                Thread.Sleep(500);
                return;
            }

            Thread.Sleep(50);
        }
    }

    // The training table sits left of the centred chip table: a click there brings it to the middle, where the menu
    // tells it once it stands still. The menu focuses its own table again once the user data it reloads after a game
    // has come, which can take the training table back from the middle: it must stand there a while with no other
    // table told, or the click comes again.
    private static void BringTrainingTableToTheMiddle(DesktopProcess program)
    {
        const string Centred = "test: carousel centred=";
        for (var attempt = 1; attempt <= 5; attempt++)
        {
            var from = program.Mark();
            Pointer.Click(program, TrainingX, TableY);
            var waited = System.Diagnostics.Stopwatch.StartNew();
            int? centredAt = null;
            while (waited.Elapsed < TimeSpan.FromSeconds(4) && centredAt is null)
            {
                Thread.Sleep(50);
                var to = program.Mark();
                centredAt = Enumerable.Range(from, to - from).Where(i => program.Lines[i].Contains(Centred + "0@", StringComparison.Ordinal)).Cast<int?>().LastOrDefault();
            }

            if (centredAt is not { } at)
            {
                continue;
            }

            Thread.Sleep(800);
            var now = program.Mark();
            if (!Enumerable.Range(at + 1, now - at - 1).Any(i => program.Lines[i].Contains(Centred, StringComparison.Ordinal)))
            {
                return;
            }
        }

        throw new InvalidOperationException("The training table did not stay in the middle of the menu after five clicks.");
    }

    // One game's row: the program's own figures from its memory line, the rest read from /proc as the line comes.
    private static string Row(int pid, int game, string kind, double seconds, string memory)
    {
        var status = File.ReadAllLines($"/proc/{pid}/status");
        var rss = Kilobytes(status, "VmRSS:") / 1024.0;
        var peak = Kilobytes(status, "VmHWM:") / 1024.0;
        var handles = Directory.GetFileSystemEntries($"/proc/{pid}/fd").Length;
        var threads = Directory.GetDirectories($"/proc/{pid}/task").Length;
        var (heap, anonymous) = Mappings(pid);
        var load = File.ReadAllText("/proc/loadavg").Split(' ')[0];
        var pages = $"{Figure(memory, "sprite pages ")} ({Figure(memory, "made ").TrimEnd(',')}, {Figure(memory, "freed ").TrimEnd(')', ',')})";
        return string.Create(CultureInfo.InvariantCulture,
            $"| {game} | {kind} | {seconds:0} | {rss:0.0} | {peak:0.0} | {Figure(memory, "managed ")} | {Figure(memory, "heap ")} | {Figure(memory, "committed ")} | {handles} | {threads} | {heap:0.0} | {anonymous:0.0} | {pages} | {Figure(memory, "glyph pages ")} | {load} |");
    }

    // The resident megabytes of the native heap (the brk heap; malloc's other arenas are anonymous mappings) and of
    // every anonymous mapping (the managed heap, malloc's arenas, the driver's buffers).
    private static (double Heap, double Anonymous) Mappings(int pid)
    {
        var (heap, anonymous) = (0L, 0L);
        var kind = "";
        foreach (var line in File.ReadLines($"/proc/{pid}/smaps"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-', StringComparison.Ordinal) && !fields[0].EndsWith(':'))
            {
                kind = fields.Length == 5 ? "anonymous" : fields[5] == "[heap]" ? "heap" : "other";
            }
            else if (fields.Length >= 2 && fields[0] == "Rss:")
            {
                var kb = long.Parse(fields[1], CultureInfo.InvariantCulture);
                heap += kind == "heap" ? kb : 0;
                anonymous += kind == "anonymous" ? kb : 0;
            }
        }

        return (heap / 1024.0, anonymous / 1024.0);
    }

    private static long Kilobytes(string[] status, string key) =>
        long.Parse(status.First(l => l.StartsWith(key, StringComparison.Ordinal))[key.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);

    private static string Figure(string line, string key)
    {
        var at = line.IndexOf(key, StringComparison.Ordinal) + key.Length;
        return line[at..].Split(' ')[0];
    }
}
