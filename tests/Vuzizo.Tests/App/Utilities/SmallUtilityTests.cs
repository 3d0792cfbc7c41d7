/*
 * Gathers tests for small static helpers: server codes, guest names, rounding, build types, tablet
 * detection, URLs and JSON. They share no state, and nearly all compare a returned value with a
 * table row. Two need a collaborator: the guest name takes a text source, and the JSON test
 * creates a headless host to read the logged warning.
 */
using Engine.Hosting;
using Engine.Logging;
using Vuzizo.App.Storage;
using Vuzizo.App.Utilities;
using Vuzizo.Game.Setup;
using Vuzizo.Rules.Settings;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.App.Utilities;

public class SmallUtilityTests
{
    /// <summary>
    /// Training is the game type with its own code; Standard, Tournament and SpecialEvent rows show
    /// the plain code of their variant. An undefined variant such as 42 gets the Vuzizo code, here
    /// "bet" because the type is Training.
    /// </summary>
    [Theory]
    [InlineData(GameVariantId.Vuzizo, GameType.Standard, "bel")]
    [InlineData(GameVariantId.Vuzizo, GameType.Training, "bet")]
    [InlineData(GameVariantId.Coinche, GameType.Tournament, "coi")]
    [InlineData(GameVariantId.Coinche, GameType.Training, "cot")]
    [InlineData(GameVariantId.VuzizoWithMelds, GameType.SpecialEvent, "ann")]
    [InlineData(GameVariantId.VuzizoWithMelds, GameType.Training, "ant")]
    [InlineData(GameVariantId.Contree, GameType.Standard, "con")]
    [InlineData(GameVariantId.Contree, GameType.Training, "cnt")]
    [InlineData((GameVariantId)42, GameType.Training, "bet")]
    public void ServerString_ByVariantAndGameType(GameVariantId variant, GameType type, string expected) =>
        Assert.Equal(expected, GameVariantUtility.ServerString(variant, type));

    /// <summary>
    /// Both the English and the French guest name count, whatever the current language, but case
    /// matters: "guest" is an ordinary name.
    /// </summary>
    [Theory]
    [InlineData("Guest", true)]
    [InlineData("Invité", true)]
    [InlineData("guest", false)]
    [InlineData("Bob", false)]
    [InlineData(null, false)]
    public void HasGuestUserName_ComparesExactly(string? name, bool expected) => Assert.Equal(expected, AccountUtils.HasGuestUserName(name));

    /// <summary>
    /// Null and empty names both take the localized text, while a real name passes through
    /// untouched.
    /// </summary>
    [Fact]
    public void GetUserName_FallsBackToTheLocalizedGuestName()
    {
        var texts = new FakeTexts();
        texts.Texts[AccountUtils.DefaultUserNameKey] = "Invité";

        Assert.Equal(("Invité", "Invité", "Bob"), (AccountUtils.GetUserName(null, texts), AccountUtils.GetUserName("", texts), AccountUtils.GetUserName("Bob", texts)));
    }

    /// <summary>
    /// Negative input shows that this is not floor and ceiling: -1.2 goes to -2 away from zero and
    /// to -1 towards it. Whole numbers stay as they are.
    /// </summary>
    [Theory]
    [InlineData(1.2, 2, 1)]
    [InlineData(-1.2, -2, -1)]
    [InlineData(3.0, 3, 3)]
    [InlineData(0.0, 0, 0)]
    public void Rounding_AwayFromAndTowardsZero(double x, int away, int towards) =>
        Assert.Equal((away, towards), (MathUtility.RoundAwayZero(x), MathUtility.RountTowardsZero(x)));

    /// <summary>
    /// The whole word is compared, so "liveRC" is not a store build and "devQA" is not a dev build.
    /// Null or empty text matches none of the four.
    /// </summary>
    [Theory]
    [InlineData("live", true, false, false, false)]
    [InlineData("LIVE", true, false, false, false)]
    [InlineData("liveRC", false, true, false, false)]
    [InlineData("LiveRc", false, true, false, false)]
    [InlineData("dev", false, false, true, false)]
    [InlineData("devQA", false, false, false, true)]
    [InlineData("", false, false, false, false)]
    [InlineData(null, false, false, false, false)]
    public void BuildTypes_CompareWithoutCase(string? type, bool store, bool liveRc, bool dev, bool qa) =>
        Assert.Equal((store, liveRc, dev, qa), (BuildTypeUtils.isStore(type), BuildTypeUtils.isLiveRc(type), BuildTypeUtils.isDev(type), BuildTypeUtils.isQA(type)));

    /// <summary>
    /// The size is the diagonal in pixels divided by the dpi. 2048 by 1536 has a diagonal of 2560,
    /// which at 256 dpi is 10 inches with an aspect of 1.33: a tablet. 1080 by 2340 at 400 dpi
    /// reaches about 6.4 inches and fails, 2560 by 1080 is large enough but has an aspect of 2.37,
    /// and a zero side gives false.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 400, false)]
    [InlineData(1080, 1920, 367, false)]
    [InlineData(2048, 1536, 256, true)]
    [InlineData(1280, 720, 96, true)]
    [InlineData(2560, 1080, 96, false)]
    [InlineData(0, 720, 96, false)]
    public void IsTablet_NeedsSixAndAHalfInchesAndAnAspectBelowTwo(int width, int height, float dpi, bool expected) =>
        Assert.Equal(expected, PlatformUtility.IsTablet(width, height, dpi));

    /// <summary>
    /// Slashes at the ends of the parts are trimmed before joining, so none is doubled, while the
    /// two slashes after the scheme survive.
    /// </summary>
    [Theory]
    [InlineData(new[] { "https://a.example/", "/x/", "y" }, "https://a.example/x/y")]
    [InlineData(new[] { "a", "b" }, "a/b")]
    public void Combine_JoinsTrimmedParts(string[] parts, string expected) => Assert.Equal(expected, UrlUtility.Combine(parts));

    /// <summary>
    /// Host case, path and query play no part, but a different port or scheme does. Text without a
    /// scheme is no absolute address and gives false, even against itself.
    /// </summary>
    [Theory]
    [InlineData("https://a.example/x", "https://A.example/y?z", true)]
    [InlineData("https://a.example:8443/x", "https://a.example/x", false)]
    [InlineData("http://a.example/x", "https://a.example/x", false)]
    [InlineData("a.example", "a.example", false)]
    public void HasEqualAuthority_ComparesSchemeHostAndPort(string a, string b, bool expected) =>
        Assert.Equal(expected, UrlUtility.HasEqualAuthority(a, b));

    /// <summary>
    /// A space becomes "+", so a literal plus has to be escaped as "%2b" to survive decoding. Hex
    /// digits are lower case, other characters are escaped per UTF-8 byte (é gives "%c3%a9"), and
    /// the tilde is escaped too.
    /// </summary>
    [Theory]
    [InlineData("a b", "a+b")]
    [InlineData("x=1&y=é", "x%3d1%26y%3d%c3%a9")]
    [InlineData("!'()*-._~", "!'()*-._%7e")]
    [InlineData("QUJD+/=", "QUJD%2b%2f%3d")]
    public void UrlEncode_KeepsTheUnreservedSet_AndDecodeReverses(string text, string encoded)
    {
        Assert.Equal(encoded, HttpUtility.UrlEncode(text));
        Assert.Equal(text, HttpUtility.UrlDecode(encoded));
    }

    /// <summary>
    /// An incomplete or non-hex escape is left as it stands. Four escaped bytes are decoded
    /// together into one character, and a character that is already unescaped passes through
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("100%", "100%")]
    [InlineData("%zz%4", "%zz%4")]
    [InlineData("%F0%9F%82%A1 ace", "\U0001F0A1 ace")]
    [InlineData("\U0001F0A1+x", "\U0001F0A1 x")]
    public void UrlDecode_KeepsABrokenEscape_AndReadsUtf8(string text, string expected) => Assert.Equal(expected, HttpUtility.UrlDecode(text));

    /// <summary>
    /// The host is never handed to `JsonUtils`, yet the warning arrives in its messages, so it must
    /// exist before the first parse.
    /// </summary>
    [Fact]
    public void JsonUtils_WarnsAndGivesNothingForAnUnreadableText()
    {
        var host = new HeadlessHost();

        Assert.Null(JsonUtils.Parse("{oops"));
        Assert.Equal(1, (int)JsonUtils.Parse("{\"a\":1}")!["a"]!);
        Assert.Contains(host.Messages, m => m.Type == LogType.Warning && m.Text == "Could not parse json: {oops");
    }
}
