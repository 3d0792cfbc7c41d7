using Fixtures;
using Fixtures.GraphQl;
using Fixtures.Http;
using Newtonsoft.Json.Linq;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Signals;
using Vuzizo.Startup.Signals;
using Vuzizo.Tests.Startup.Client;

namespace Vuzizo.Tests.Startup.Boot;

/// <summary>
/// Start-ups whose user data come with a number their field cannot hold: the player meets the synchronisation alert
/// within seconds, or the menu where the field is read leniently.
/// </summary>
public class UnreadableUserDataTests
{
    /// <summary>The most program time a start may take from its first frame to the alert over an unreadable answer.</summary>
    private const double AlertWithin = 3.0;

    private const string Category = "me.inventory.inventoryCategories[0]";

    public static TheoryData<string, string> UnreadableNumbers => new()
    {
        // the member of the seeded answer, the number written there instead
        { "me.piggyBank.info.amount", "99999999999999999999999" },
        { "me.piggyBank.info.amount", "1e400" },
        { "me.tablesSelection.tables[0].xpLockInfo.unlockLevel", "2147483648" },
        { "serverUnixTime", "-99999999999999999999999" },
    };

    // Asking again brings the same answer; the alert's retry asks once more, and its cancel leads to the offline menu.
    [Theory]
    [MemberData(nameof(UnreadableNumbers))]
    public async Task ANumberItsFieldCannotHold_BringsTheAlertAfterOneLoad_AndItsRetryLoadsOnce(string member, string number)
    {
        await using var backend = await BackendFixture.StartAsync();
        ScriptUserData(backend, member, number);
        using var bed = new StartupBootBed(backend);
        bed.Dialogs.AnswerSignIn = choices => choices.OnGuestAction!();
        var alertsAt = new List<(double Time, int Loads)>();
        bed.Dialogs.AnswerAlert = alert =>
        {
            if (alert.Preset == ViewPresetId.SyncAccount)
            {
                alertsAt.Add((bed.Host.Clock.UnscaledTime, UserDataLoads(backend)));
                (alertsAt.Count == 1 ? alert.OnConfirmAction : alert.OnCancelAction)!();
            }
        };

        bed.BootToMenu();

        Assert.IsType<AppStartedOfflineSignal>(bed.Signals.Last(s => s is MenuShowSignal or AppStartedOfflineSignal));
        Assert.Equal([1, 2], alertsAt.Select(a => a.Loads));
        Assert.InRange(alertsAt[0].Time, 0, AlertWithin);
        Assert.InRange(alertsAt[1].Time - alertsAt[0].Time, 0, AlertWithin);
        Assert.Empty(bed.Signals.OfType<MenuShowSignal>());
    }

    public static TheoryData<string> LenientNumbers => new()
    {
        "99999999999999999999999",
        "-99999999999999999999999",
        "2147483648",
        "1e400",
        "4.5",
    };

    // An enumeration's member read as unknown costs nothing else: the category keeps its name and items, and the
    // start goes on to the menu.
    [Theory]
    [MemberData(nameof(LenientNumbers))]
    public async Task AnEnumerationNumberOutOfRange_IsReadAsUnknown_AndTheRestOfTheAnswerIsKept(string number)
    {
        await using var backend = await BackendFixture.StartAsync();
        var seeded = ScriptUserData(backend, Category + ".activationGroup", number).SelectToken("data." + Category)!;
        using var bed = new StartupBootBed(backend);
        bed.Dialogs.AnswerSignIn = choices => choices.OnGuestAction!();

        bed.BootToMenu();

        Assert.Single(bed.Signals.OfType<MenuShowSignal>());
        Assert.Equal(1, UserDataLoads(backend));
        var category = bed.Spi.GetUserData()!.me!.inventory!.inventoryCategories![0];
        Assert.Equal(default(ActivationGroup), category.activationGroup);
        Assert.Equal((string?)seeded["category"], category.category);
        Assert.Equal(((JArray)seeded["items"]!).Select(i => (string?)i["name"]), category.items!.Select(i => i.name));
    }

    /// <summary>Scripts the seeded user-data answer with <paramref name="number"/> written at <paramref name="member"/>; gives the seeded answer.</summary>
    private static JObject ScriptUserData(BackendFixture backend, string member, string number)
    {
        var endpoint = backend.Module<GraphQlModule>();
        var request = new JObject { ["query"] = LoadAllUserDataRequest.Document, ["variables"] = new JObject { ["shopDeviceEnv"] = "NOT_SET" } };
        var seeded = JObject.Parse(endpoint.AnswerText(GraphQlModule.PrivatePath, request.ToString()));
        var answer = (JObject)seeded.DeepClone();
        const string Marker = "<the number>";
        answer.SelectToken("data." + member, errorWhenNoMatch: true)!.Replace(Marker);
        var text = answer.ToString(Newtonsoft.Json.Formatting.None).Replace("\"" + Marker + "\"", number, StringComparison.Ordinal);
        endpoint.Script("me.inventory").Always(ScriptedAnswer.Text(text).WithHeader("Content-Type", "application/json"));
        return seeded;
    }

    private static int UserDataLoads(BackendFixture backend) =>
        backend.Module<GraphQlModule>().Received.Count(r => r.Query?.Contains("inventoryCategories", StringComparison.Ordinal) == true);
}
