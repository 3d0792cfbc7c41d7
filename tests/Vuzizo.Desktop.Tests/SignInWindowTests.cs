using System.Globalization;
using Fixtures;
using Fixtures.Games;
using Fixtures.Standalone;
using Xunit.Abstractions;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// A first start against the backend fixture, aimed at it by the standalone fixture's resource overlay over https
/// (its certificate trusted through SSL_CERT_FILE): the new player is offered the sign-in screen, a click on the
/// guest button signs in, and the app synchronises to its main menu.
/// </summary>
public sealed class SignInWindowTests(ITestOutputHelper output) : IDisposable
{
    // The guest button's centre in the 1280 × 720 window: the popup's bottom button row.
    internal const int GuestX = 640;
    internal const int GuestY = 548;

    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("vuzizo-sign-in-");

    public void Dispose() => _overlay.Delete(recursive: true);

    [SkippableFact]
    public async Task ANewPlayer_SignsInAsGuest_ByAClick_AndReachesTheMainMenu()
    {
        using var display = Display.Require();
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(Program.ProgramTablePath), new LobbyModule());
        var overlay = Overlay.Write(_overlay.FullName, backend);
        var prefix = Artefacts.Path("vuzizo-sign-in");
        File.Delete(prefix + "-sign-in.png");
        using var program = DesktopProcess.Start(new Dictionary<string, string>
        {
            ["VUZIZO_TEST_EVENTS"] = "1",
            ["VUZIZO_TEST_SHOTS"] = prefix,
            ["SSL_CERT_FILE"] = Path.Combine(overlay, Overlay.CertificateFile),
        }, "--resource-overlay", overlay);

        var signIn = program.WaitForLine("Vuzizo ## sign-in shown");
        // The preloader's screenshot comes first; the sign-in screen's is asked once it has zoomed in.
        Assert.StartsWith("test: screenshot ", program.WaitForLine(prefix + "-sign-in.png").Trim());
        Assert.DoesNotContain(program.Lines, l => l.Contains("Vuzizo ## main menu shown", StringComparison.Ordinal));
        ClickGuest(program);

        var menu = program.WaitForLine("Vuzizo ## main menu shown");
        program.Terminate();
        Assert.Equal(0, program.WaitForExit());
        output.WriteLine("The sign-in screen is kept as " + prefix + "-sign-in.png");
        output.WriteLine(signIn + "; after the click, " + menu);

        Assert.DoesNotContain(program.Lines, l => l.Contains("AppStartedOffline", StringComparison.Ordinal) || l.Contains("Exception", StringComparison.Ordinal));
        Assert.NotEmpty(backend.Module<Fixtures.GraphQl.GraphQlModule>().Received);
        Assert.Equal(1, backend.Module<Fixtures.Media.MediaModule>().RequestCount(Fixtures.Media.SeededMedia.Root + "/" + Fixtures.Media.SeededMedia.AssetConfigPath));

        // The guest button sits on the paper panel in the primary button's green.
        var shot = StbImageSharp.ImageResult.FromMemory(File.ReadAllBytes(prefix + "-sign-in.png"), StbImageSharp.ColorComponents.RedGreenBlue);
        Assert.True(Screenshots.Near(Screenshots.Pixel(shot, GuestX - 120, GuestY), (46, 160, 80), 30), $"No guest button at {GuestX - 120},{GuestY}: {Screenshots.Pixel(shot, GuestX - 120, GuestY)}");
    }

    /// <summary>Clicks the guest button of the sign-in screen.</summary>
    internal static void ClickGuest(DesktopProcess program)
    {
        Pointer.Click(program, GuestX, GuestY);
    }

    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);
}
