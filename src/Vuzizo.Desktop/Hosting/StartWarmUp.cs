using System.Globalization;
using Engine.Device;
using Engine.Logging;
using Engine.UI.Scene;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Desktop.Platform;
using Vuzizo.Desktop.Rendering;
using Vuzizo.Lobby.Preloader;

namespace Vuzizo.Desktop.Hosting;

/// <summary>
/// Work the main thread would otherwise do for the first time between opening the window and its first frame, done
/// on a thread of its own while the window opens (the main thread waits in the window system then): the process's
/// start time, the console's streams, the log's redaction, the user's culture, the machine's facts, the fonts' files
/// and metrics, and the code of the loading screen's look; then, for the first synchronisation, the JSON reader's
/// contracts of the user data. Each is made once and kept where it lives, so the main thread finds it ready or waits
/// for it; nothing is handed over. A failure here is left for the main thread to meet and report as it would have.
/// </summary>
internal static class StartWarmUp
{
    public static void Start(ProcessClock clock, DesktopFonts fonts)
    {
        new Thread(() => Run(clock, fonts)) { IsBackground = true, Name = "Vuzizo start warm-up" }.Start();
    }

    private static void Run(ProcessClock clock, DesktopFonts fonts)
    {
        Try(() => _ = clock.Seconds);
        Try(() =>
        {
            _ = Console.Out;
            _ = Console.Error;
        });
        Try(() => _ = LogRedactor.Redact("Authorization=Bearer abc"));
        Try(() => _ = CultureInfo.CurrentUICulture.Name);
        Try(() => _ = SystemFacts.Read());

        // The longest last, the first frame's before the rest: the first line logged after the window needs the
        // others sooner. The loading screen's look is built, laid out and listed once in a world of its own, which
        // nothing draws: its code and types are then ready, and the title's face is read.
        Try(() =>
        {
            var world = new UiWorld(UiSceneRunner.ReferenceResolution, UiSceneRunner.ReferenceResolution) { FontMetrics = new RaylibFontMetrics(fonts) };
            PreloaderTemplates.AddStill(world.Root);
            _ = world.Step();
        });
        Try(fonts.ReadAhead);

        // Needed last, by the first synchronisation's answer once the backend has answered the token's refresh.
        Try(() => _ = GraphQlJson.PrepareContracts(typeof(LoadAllUserDataResponse)));
    }

    private static void Try(Action step)
    {
        try
        {
            step();
        }
        catch (Exception)
        {
            // Whatever it is, the main thread does the same work and reports what goes wrong with it; a warm-up
            // that failed only leaves that work to it.
        }
    }
}
