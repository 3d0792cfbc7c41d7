/*
 * Checks how Braze content cards and Leanplum messages are turned into inbox message models. Each
 * test builds a card or note with the InboxBed helpers, wraps it in its model and reads the
 * properties back. The Braze model takes its texts and links from a string dictionary, while the
 * Leanplum one reads loosely typed data and has to cope with values that are not text. Most of the
 * expiry cases turn on time zones: a message's own expiry comes first, then a local date in its
 * data, and -1 stands for no expiry.
 */
using Engine.Hosting;
using Engine.Logging;
using Vuzizo.Social.Inbox;
using static Vuzizo.Tests.Social.Inbox.InboxBed;

namespace Vuzizo.Tests.Social.Inbox;

public class InboxMessageModelsTests
{
    /// <summary>
    /// A fixed one-hour offset with no daylight saving keeps the expected seconds the same on
    /// machines in any zone: 2026-01-02 01:00 here is midnight UTC, or 1767312000.
    /// </summary>
    private static readonly TimeZoneInfo Paris = TimeZoneInfo.CreateCustomTimeZone("UTC+1", TimeSpan.FromHours(1), "UTC+1", "UTC+1");

    [Fact]
    public void AContentCard_GivesItsOwnFields_AndItsExtrasForButtonsAndLinks()
    {
        var extras = new Dictionary<string, string> { ["confirmText"] = "ok", ["dismissText"] = "later", ["deeplink"] = "a", ["deeplink2"] = "b", ["deleteDeeplink"] = "c", ["subTitle"] = "sub" };
        var model = new BrazeInboxMessageModel(Card("card-1", 100, expiresAt: 200, viewed: true, extras: extras));

        Assert.Equal(
            (false, true, InboxMessageId.Braze, 100L, 200L, "About card-1", "Card card-1", "Card card-1", "https://img.example/card-1"),
            (model.IsLocal, model.IsRead, model.Id, model.DeliveryTs, model.ExpireTs, model.Body, model.Category, model.Title, model.IconUrl));
        Assert.Equal(("ok", "later", "a", "b", "c", "sub", "card-1"), (model.ButtonA, model.ButtonB, model.DeepLinkA, model.DeepLinkB, model.DeepLinkDelete, model.SubTitle, model.MessageId));
        // HasData follows the keys of the extras: "deeplink" was supplied, "message" was not.
        Assert.True(model.HasData("deeplink"));
        Assert.False(model.HasData("message"));
    }

    [Fact]
    public void ALeanplumMessage_ReadsOnlyTextValues_FromItsData()
    {
        // Three kinds of value: a text that is read, a number and a null that must both come out
        // as an empty string rather than throw.
        var data = new Dictionary<string, object?> { ["message"] = "Bonjour", ["confirmText"] = 12, ["deeplink"] = null };
        var model = new LeanplumInboxMessageModel(Note("note-1", 1767268800, data: data, read: true), TimeZoneInfo.Utc);

        Assert.Equal(("Bonjour", string.Empty, string.Empty, "Sub note-1", "Note note-1", true, 1767268800L, -1L),
            (model.Body, model.ButtonA, model.DeepLinkA, model.SubTitle, model.Category, model.IsRead, model.DeliveryTs, model.ExpireTs));
        // The key counts as present although its value, 12, reads as empty text in ButtonA.
        Assert.True(model.HasData("confirmText"));
    }

    /// <summary>
    /// The first row gives both dates, and the message's own wins over 2030. An own expiry equal to
    /// the Unix epoch counts as unset, so the data's date is used instead.
    /// </summary>
    public static TheoryData<string, DateTime?, object?, long> LeanplumExpiries() => new()
    {
        { "its own expiry", new DateTime(2026, 1, 2, 0, 0, 0, DateTimeKind.Utc), "2030-01-01 00:00:00", 1767312000 },
        { "the data's date, in local time", null, "2026-01-02 01:00:00", 1767312000 },
        { "an own expiry at the epoch, then the data's date", DateTime.UnixEpoch, "2026-01-02 01:00:00", 1767312000 },
        { "no date", null, null, -1 },
        { "an empty date", null, "", -1 },
        { "a date that is no text", null, 1767312000L, -1 },
    };

    [Theory]
    [MemberData(nameof(LeanplumExpiries))]
    public void ALeanplumExpiry_IsItsOwn_ElseTheDatasLocalDate_ElseNever(string what, DateTime? expiration, object? dataDate, long expected)
    {
        var data = new Dictionary<string, object?> { ["expirationDate"] = dataDate };

        var model = new LeanplumInboxMessageModel(Note("note-1", 0, expires: expiration, data: data), Paris);

        Assert.True(expected == model.ExpireTs, $"{what}: {model.ExpireTs}");
    }

    [Fact]
    public void ALeanplumDateThatDoesNotRead_NeverExpires_AndIsLogged()
    {
        // The host is never handed to the model, yet its Messages receive the warning, so it has
        // to exist before the model reads the date.
        var host = new HeadlessHost();

        var model = new LeanplumInboxMessageModel(Note("note-1", 0, data: new Dictionary<string, object?> { ["expirationDate"] = "02/01/2026" }), Paris);

        Assert.Equal(-1, model.ExpireTs);
        Assert.Single(host.Messages, m => m.Type == LogType.Warning && m.Text.StartsWith("LeanplumInboxMessageModel ## Failed to parse 'expirationDate'! Value: 02/01/2026, Exception: ", StringComparison.Ordinal));
    }
}
