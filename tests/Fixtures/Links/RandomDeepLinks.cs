/*
 * Generates test links by drawing every choice from one seeded generator. Generate yields links
 * one at a time; Link assembles scheme, separators and key-value pairs, and ValueFor picks a value
 * to suit the key or calls Link again for a bracketed nested link. Because all draws share one
 * sequence, adding, removing or reordering a draw, or changing a list's length, changes the links
 * a seed gives.
 */
using System.Text;
using Engine.Randomness;

namespace Fixtures.Links;

/// <summary>
/// Seeded random links of the app's scheme, from well-formed to hostile: known and unknown keys and values, nested
/// and broken brackets, percent escapes (some broken), repeated separators, control and non-Latin characters, other
/// schemes and long texts. The same seed gives the same links.
/// </summary>
public static class RandomDeepLinks
{
    public const string Base = "com.pelorin.vuzizo://";

    private static readonly string[] Keys =
    [
        "action", "open", "ACTION", "Open", "0", "1", "2", "completeAction", "count", "value", "VALUE", "event", "title", "message",
        "confirmAction", "deeplink", "type", "", "x", "action ", "a,b",
    ];

    private static readonly string[] Actions =
    [
        "closeActiveMessage", "confirmTournamentReward", "deleteActiveInboxMessage", "focusMenu", "openUrl", "requestAppleLogin",
        "requestFacebookLogin", "requestFacebookLoginCampaign", "requestGoogleLogin", "requestInAppUpdate",
        "requestPermissionNotification", "requestPermissionTracking", "sendTracking", "setBadge", "SETBADGE", "13", "14", "-1",
        "99999999999", "fly", "Action, Open", "",
    ];

    private static readonly string[] Views =
    [
        "shop", "inbox", "development", "backend", "game", "specialOfferPopup", "messagePopup", "itemGrant", "basis", "Menu", "22",
        "nowhere", "shop ", "",
    ];

    private static readonly string[] Values =
    [
        "3", "-7", "2147483648", "alert", "badge", "sound", "https://www.example.com/a?b=c", "http://www.example.com",
        "javascript:alert(1)", "file:///etc/passwd", "%", "%zz", "%41", "%5B", "%5D", "+", "é", "\u202F", "\u0000", "\uD83C", "[0]", "[1]",
        "[]", "]", "[", "==", "&&", "?",
    ];

    public static IEnumerable<string> Generate(int seed, int count)
    {
        // Created inside the iterator, so each enumeration starts again from the seed and repeats
        // the same links.
        var random = new SeededRandom(seed);
        for (var i = 0; i < count; i++)
        {
            yield return Link(random, depth: 0);
        }
    }

    private static string Link(IRandom random, int depth)
    {
        var text = new StringBuilder();
        // The upper bound is exclusive, as Pick's indexing relies on: 0 to 19 here, so 17 of the
        // 20 results take the normal scheme.
        text.Append(random.Range(0, 20) switch
        {
            0 => "https://",
            1 => "com.pelorin.vuzizo:/",
            2 => string.Empty,
            _ => Base,
        });

        if (random.Range(0, 12) != 0)
        {
            text.Append('?');
        }

        var pairs = random.Range(0, 7);
        for (var p = 0; p < pairs; p++)
        {
            if (p > 0)
            {
                text.Append(random.Range(0, 10) == 0 ? "&&" : "&");
            }

            var key = Pick(random, Keys);
            text.Append(key);
            if (random.Range(0, 10) != 0)
            {
                text.Append('=');
            }

            // The value is appended even when the equals sign was left out, so "count" and "3" can
            // come out as "count3".
            text.Append(ValueFor(random, key, depth));
        }

        // An occasional stray bracket at the end leaves the link unbalanced.
        if (random.Range(0, 15) == 0)
        {
            text.Append(random.Range(0, 2) == 0 ? ']' : '[');
        }

        if (random.Range(0, 40) == 0)
        {
            text.Append('x', random.Range(1, 5000));
        }

        return text.ToString();
    }

    private static string ValueFor(IRandom random, string key, int depth)
    {
        // Link calls at depths 0 to 3 may nest and depth 4 may not, which bounds the recursion at
        // four bracketed levels.
        if (depth < 4 && random.Range(0, 5) == 0)
        {
            var nested = "[" + Link(random, depth + 1) + "]";
            // Escaping covers the whole nested link, so escapes inside it are escaped again: "%5B"
            // becomes "%255B".
            return random.Range(0, 4) == 0 ? Uri.EscapeDataString(nested) : nested;
        }

        // Case is ignored but spaces are not: "ACTION" draws from Actions, while "action " falls
        // through to Values.
        return key.ToLowerInvariant() switch
        {
            "action" or "0" => Pick(random, Actions),
            "open" or "1" => Pick(random, Views),
            _ => Pick(random, Values),
        };
    }

    private static string Pick(IRandom random, string[] items) => items[random.Range(0, items.Length)];
}
