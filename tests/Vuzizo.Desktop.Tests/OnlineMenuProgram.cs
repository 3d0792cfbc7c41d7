using Fixtures;
using Fixtures.Standalone;
using Newtonsoft.Json.Linq;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The program aimed at a backend fixture by the standalone fixture's overlay and trusting its certificate, with the
/// test lines and screenshots on, for a player whose online menu centres the seed's first chip table.
/// </summary>
internal static class OnlineMenuProgram
{
    // The centred table of the online menu: the seed's first chip table, for 100 chips, paying 190.
    public const int TableX = 640;
    public const int TableY = 375;

    /// <summary>
    /// Starts the program against <paramref name="backend"/>, its overlay written in <paramref name="overlayFolder"/>
    /// and its screenshots under <paramref name="shots"/>. The menu centres a newly listed special event or
    /// tournament instead of the chip table, so the player is left with neither running unless
    /// <paramref name="keepsEvents"/> keeps the whole seed; and the piggy bank is confirmed, so that its tutorial does
    /// not come over the menu, unless <paramref name="piggyBankTutorial"/>; and no league season's end is pending unless
    /// <paramref name="seasonEnd"/>. The program gets a new data folder of its own unless <paramref name="dataFolder"/> names one.
    /// </summary>
    public static DesktopProcess Start(BackendFixture backend, string overlayFolder, string shots, IReadOnlyDictionary<string, string>? environment = null, bool keepsEvents = false,
        bool piggyBankTutorial = false, bool seasonEnd = false, string? dataFolder = null)
    {
        ArgumentNullException.ThrowIfNull(backend);
        if (!seasonEnd)
        {
            // The seeded league has a season's end pending, whose popups would come over the menu; only the tests of
            // the season's end keep it.
            Fixtures.GraphQl.Operations.LeagueSeasonOperations.Settle(backend.Module<Fixtures.GraphQl.GraphQlModule>().User);
        }

        if (!piggyBankTutorial)
        {
            // The seeded player has not confirmed the piggy bank, so its tutorial would come over the menu the next time
            // it shows; only the tests that go through it keep it.
            backend.Module<Fixtures.GraphQl.GraphQlModule>().User.Me["piggyBank"]!["info"]!["clientConfirmedActive"] = true;
        }

        if (!keepsEvents)
        {
            var me = backend.Module<Fixtures.GraphQl.GraphQlModule>().User.Me;
            me["specialEvents"] = new JArray();
            me["tablesSelection"]!["specialEventTables"] = new JArray();
            me["tournament"]!["current"] = new JArray();
        }

        var overlay = Overlay.Write(overlayFolder, backend);
        var all = new Dictionary<string, string>
        {
            ["VUZIZO_TEST_EVENTS"] = "1",
            ["VUZIZO_TEST_SHOTS"] = shots,
            ["SSL_CERT_FILE"] = Path.Combine(overlay, Overlay.CertificateFile),
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            all[name] = value;
        }

        return dataFolder is null ? DesktopProcess.Start(all, "--resource-overlay", overlay) : DesktopProcess.Start(dataFolder, all, "--resource-overlay", overlay);
    }
}
