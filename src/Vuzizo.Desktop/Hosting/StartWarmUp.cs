using System.Globalization;
using Engine.Device;
using Engine.Logging;
using Vuzizo.Desktop.Platform;

namespace Vuzizo.Desktop.Hosting;

/// <summary>
/// Work the main thread would otherwise do for the first time between opening the window and its first frame, done
/// on a thread of its own while the window opens (the main thread waits in the window system then): the process's
/// start time, the console's streams, the log's redaction, the user's culture, the machine's facts and the fonts'
/// files and metrics. Each is made once and kept where it lives, so the main thread finds it ready or waits for it;
/// nothing is handed over. A failure here is left for the main thread to meet and report as it would have.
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

        // The longest last: the first line logged after the window needs the others sooner.
        Try(fonts.ReadAhead);
    }

    private static void Try(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidOperationException or InvalidDataException)
        {
            // The main thread does the same work and reports what goes wrong with it.
        }
    }
}
