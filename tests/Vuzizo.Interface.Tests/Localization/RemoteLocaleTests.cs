/*
 * Runs a real LocalizationManager, built by TextsBed, through remote locale downloads that each
 * test answers by hand. A test starts a download with Load, UpdateRemoteLocale or SetLanguage,
 * settles the latest scripted request with Succeed or Fail, then runs a host frame in which the
 * waiting routine sees the answer. Load passes Success and Error as callbacks, and both append to
 * _outcomes, which shows whether and how a load ended. xUnit creates the class anew for each test
 * and each theory row, so that list starts empty every time.
 */
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Tests.Support;

namespace Vuzizo.Interface.Tests.Localization;

/// <summary>The remote locale file: which one is fetched, from where, how it is merged, and the language switch.</summary>
public sealed class RemoteLocaleTests
{
    private const string BuiltInEn = """{"greeting":"Hello","farewell":"Goodbye"}""";
    private const string BuiltInFr = """{"greeting":"Bonjour","farewell":"Au revoir"}""";
    /// <summary>
    /// English comes first on purpose or not, a manager that simply took the first entry would fail
    /// the French cases.
    /// </summary>
    private static readonly string[] Locales = ["locales/en/texts.json", "locales/fr/texts.json"];

    private readonly List<string> _outcomes = [];

    [Fact]
    public void AMergeReplacesChangedTextsAndKeepsTheKeysTheFileLacks()
    {
        var bed = new TextsBed(en: BuiltInEn);
        bed.Manager.GetLocalized("greeting");

        Load(bed, "media.example.com");
        // The request has no answer yet, so this frame only keeps the routine waiting; the merge
        // happens in the frame after Succeed.
        bed.Host.Frame();
        bed.Requests.Last.Succeed("""{"greeting":"Hi there","news":"Fresh"}""");
        bed.Host.Frame();

        Assert.Equal(["success"], _outcomes);
        // One key for each case of the merge: greeting is in both files and takes the downloaded
        // text, farewell is only built in and stays, news is only in the download and is added.
        Assert.Equal(("Hi there", "Goodbye", "Fresh"), (bed.Manager.GetLocalized("greeting"), bed.Manager.GetLocalized("farewell"), bed.Manager.GetLocalized("news")));
        Assert.True(bed.Manager.IsRemoteLocalInitialized);
        Assert.Single(bed.Signals.Of<LocalizationManagerRemoteLocaleUpdatedSignal>());
        Assert.True(bed.Requests.Last.Disposed);
    }

    [Fact]
    public void BuiltInTextsNeverOverwriteRemoteTextsMergedForTheirLanguage()
    {
        var bed = new TextsBed(en: BuiltInEn);
        Load(bed, "media.example.com");
        bed.Requests.Last.Succeed("""{"greeting":"Hi there"}""");
        bed.Host.Frame();

        // The built-in file is asked for after the download was merged, so a load that wrote over
        // existing keys would bring "Hello" back.
        bed.Manager.LoadLanguage();

        Assert.Equal("Hi there", bed.Manager.GetLocalized("greeting"));
    }

    /// <summary>
    /// The rows cover how the media value becomes a base address: a bare host gets https, a
    /// trailing slash is not doubled, and a given scheme is kept together with its port and path.
    /// </summary>
    [Theory]
    [InlineData("media.example.com", "https://media.example.com/locales/fr/texts.json?")]
    [InlineData("media.example.com/", "https://media.example.com/locales/fr/texts.json?")]
    [InlineData("https://media.example.com", "https://media.example.com/locales/fr/texts.json?")]
    [InlineData("http://127.0.0.1:8080/media/", "http://127.0.0.1:8080/media/locales/fr/texts.json?")]
    public void TheFileOfTheLanguageInUseIsFetchedFromTheMediaHostWithOrWithoutAScheme(string media, string expectedStart)
    {
        var bed = new TextsBed(en: BuiltInEn, fr: BuiltInFr);
        bed.Settings.LanguageOverride = "fr";

        Load(bed, media);

        var url = bed.Requests.Last.Url;
        Assert.StartsWith(expectedStart, url, StringComparison.Ordinal);
        // The query must be digits, a dot and digits, such as ?12.5, so a number written with a
        // decimal comma would fail here.
        Assert.Matches(@"\?\d+\.\d+$", url);
        Assert.Equal(Pelorin.Common.Network.V1.WebRequest.Specification.MethodType.Get, bed.Requests.Last.Description.Method);
    }

    [Fact]
    public void WithoutAFileForTheLanguageNothingIsFetchedAndTheErrorNamesTheCode()
    {
        var bed = new TextsBed(en: BuiltInEn);
        bed.Settings.LanguageOverride = "fr";

        // The source offers English and German but no French. No frame runs before the asserts, so
        // the error has to be reported inside this call.
        bed.Manager.LoadRemoteLocale(new RemoteLocaleSource(["locales/en/texts.json", "locales/de/texts.json"], "media.example.com"), Success, Error);

        Assert.Equal(["error: LocalizationManager ## Locale missing! Code: fr!"], _outcomes);
        Assert.Empty(bed.Requests.Made);
    }

    /// <summary>
    /// The first row fails at the HTTP level and its text is unused. The others answer with status
    /// 200 but carry an empty body, an array where a text is expected, and something that is not
    /// JSON, so a successful request alone is not enough.
    /// </summary>
    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "")]
    [InlineData(true, "{\"greeting\":[1]}")]
    [InlineData(true, "not json")]
    public void AFailedEmptyOrUnreadableDownloadFailsTheStepAndKeepsTheBuiltInTexts(bool answered, string text)
    {
        var bed = new TextsBed(en: BuiltInEn);
        Load(bed, "media.example.com");
        if (answered)
        {
            bed.Requests.Last.Succeed(text);
        }
        else
        {
            bed.Requests.Last.Fail("HTTP/1.1 404 Not Found", 404);
        }

        bed.Host.Frame();

        var outcome = Assert.Single(_outcomes);
        Assert.StartsWith("error: LocalizationManager ## ", outcome, StringComparison.Ordinal);
        // The address is checked only up to the file name, because the query after it varies.
        Assert.Contains("Url: https://media.example.com/locales/en/texts.json", outcome, StringComparison.Ordinal);
        Assert.Equal("Hello", bed.Manager.GetLocalized("greeting"));
        Assert.Equal(BuiltInEn, bed.Manager.LocaleDataEn);
        Assert.False(bed.Manager.IsRemoteLocalInitialized);
        // The bed records both localization signals, so an empty log means that neither an update
        // nor a language change was announced.
        Assert.Empty(bed.Signals.Fired);
        Assert.True(bed.Requests.Last.Disposed);
    }

    [Fact]
    public void EveryLoadDownloadsTheFileAgain()
    {
        var bed = new TextsBed(en: BuiltInEn);
        Load(bed, "media.example.com");
        bed.Requests.Last.Succeed("""{"greeting":"One"}""");
        bed.Host.Frame();

        // UpdateRemoteLocale takes no source, so it relies on the one given to the earlier
        // LoadRemoteLocale call and fetches that file again.
        bed.Manager.UpdateRemoteLocale(Success, Error);
        bed.Requests.Last.Succeed("""{"greeting":"Two"}""");
        bed.Host.Frame();

        Assert.Equal(2, bed.Requests.Made.Count);
        Assert.Equal("Two", bed.Manager.GetLocalized("greeting"));
        Assert.Equal(2, bed.Signals.Of<LocalizationManagerRemoteLocaleUpdatedSignal>().Count());
    }

    [Fact]
    public void SwitchingToANewLanguageShowsItsBuiltInTextsAndAnnouncesTheSwitchOnlyAfterItsDownload()
    {
        var bed = SwitchedToFrenchAfterAnEnglishDownload();
        // The text is read before the French request is answered, which captures what a player
        // sees while the download is still running.
        var during = bed.Manager.GetLocalized("greeting");
        bed.Requests.Last.Succeed("""{"greeting":"Salut"}""");
        bed.Host.Frame();

        Assert.Equal(("Bonjour", "Salut", "fr"), (during, bed.Manager.GetLocalized("greeting"), bed.Manager.Language));
        Assert.EndsWith("locales/fr/texts.json", bed.Requests.Last.Url.Split('?')[0], StringComparison.Ordinal);
        // The count covers the whole run, including the English download in the helper, so that
        // first download must not announce a language change.
        Assert.Single(bed.Signals.Of<LocalizationLanguageChangedSignal>());
    }

    [Fact]
    public void AFailedDownloadAfterASwitchLeavesTheNewBuiltInTextsWithoutAnnouncingTheSwitch()
    {
        var bed = SwitchedToFrenchAfterAnEnglishDownload();
        bed.Requests.Last.Fail("timed out", 0);
        bed.Host.Frame();

        Assert.Equal(("Bonjour", "Au revoir"), (bed.Manager.GetLocalized("greeting"), bed.Manager.GetLocalized("farewell")));
        Assert.Empty(bed.Signals.Of<LocalizationLanguageChangedSignal>());
    }

    [Fact]
    public void SwitchingBackToALanguageWithStoredTextsMergesThemAtOnce()
    {
        var bed = new TextsBed(en: BuiltInEn, fr: BuiltInFr);
        bed.Manager.GetLocalized("greeting");
        Load(bed, "media.example.com");
        // Both downloads fail in this test, so the failed switch to French announces nothing and
        // the single signal asserted at the end comes from the switch back to English.
        bed.Requests.Last.Fail("offline", 0);
        bed.Host.Frame();
        bed.Settings.LanguageOverride = "fr";
        bed.Manager.SetLanguage("fr");
        bed.Requests.Last.Fail("offline", 0);
        bed.Host.Frame();

        bed.Settings.LanguageOverride = "en";
        bed.Manager.SetLanguage("en");

        // No frame runs after SetLanguage("en"), so the texts, the language and the signal must
        // all be in place when it returns. The request count stays at two, one per language, which
        // shows that English was not downloaded again.
        Assert.Equal(("Hello", "en"), (bed.Manager.GetLocalized("greeting"), bed.Manager.Language));
        Assert.Equal(2, bed.Requests.Made.Count);
        Assert.Single(bed.Signals.Of<LocalizationLanguageChangedSignal>());
    }

    // English texts merged from a download, then a switch to French, whose download is the last request.
    private TextsBed SwitchedToFrenchAfterAnEnglishDownload()
    {
        var bed = new TextsBed(en: BuiltInEn, fr: BuiltInFr);
        bed.Manager.GetLocalized("greeting");
        Load(bed, "media.example.com");
        bed.Requests.Last.Succeed("""{"greeting":"Hi"}""");
        bed.Host.Frame();

        // The setting changes first, so the override and the manager's argument name the same
        // language. SetLanguage must create the French request before it returns, because callers
        // answer Requests.Last without running a frame.
        bed.Settings.LanguageOverride = "fr";
        bed.Manager.SetLanguage("fr");
        return bed;
    }

    /// <summary>
    /// The request exists as soon as this returns, which lets tests answer Requests.Last at once;
    /// the callbacks follow only when a frame runs after the answer, except where no file matches
    /// the language.
    /// </summary>
    private void Load(TextsBed bed, string media) =>
        bed.Manager.LoadRemoteLocale(new RemoteLocaleSource(Locales, media), Success, Error);

    private void Success() => _outcomes.Add("success");

    /// <summary>
    /// The prefix keeps failures apart from "success" and lets tests compare the exact message.
    /// </summary>
    private void Error(Exception error) => _outcomes.Add("error: " + error.Message);
}
