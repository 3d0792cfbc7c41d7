/*
 * Drives a LocalizationManager through a TextsBed, which supplies the language files as strings,
 * the system language, the build flags and a host that records messages. A lookup loads the file
 * of the language in use when no texts are there yet, and loading raises LocalizationUpdatedEvent.
 * GetLanguageCode works out the language from the settings on each call, while Language stays
 * empty until something is loaded. Tests therefore change the language through
 * Settings.LanguageOverride and need no explicit load before a lookup.
 */
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Platform;
using Vuzizo.Interface.Tests.Support;

namespace Vuzizo.Interface.Tests.Localization;

/// <summary>Lookups, formatting, the language in use and the built-in files of the localization manager.</summary>
public sealed class LocalizationManagerTests
{
    private const string English = """{"greeting":"Hello","score":"{0} points","pair":"{0} and {1}","braces":"{{literal}} {0}"}""";
    private const string French = """{"greeting":"Bonjour","score":"{0} points"}""";

    [Fact]
    public void AFirstLookupLoadsTheBuiltInFileOfTheSystemLanguage()
    {
        var bed = new TextsBed("French", en: English, fr: French);

        Assert.Equal("Bonjour", bed.Manager.GetLocalized("greeting"));
        Assert.Equal("fr", bed.Manager.Language);
        Assert.Equal(French, bed.Manager.LocaleDataFr);
        // Only the file of the language in use is read, so the English data stays null.
        Assert.Null(bed.Manager.LocaleDataEn);
    }

    [Theory]
    [InlineData("missing", false, "[missing]")]
    [InlineData("missing", true, "missing")]
    [InlineData("greeting", true, "Hello")]
    public void AMissingKeyShowsInBracketsOrAsItself(string key, bool keyAsFallback, string expected)
    {
        var bed = new TextsBed(en: English);

        Assert.Equal(expected, bed.Manager.GetLocalized(key, keyAsFallback));
    }

    [Fact]
    public void AFlowThatSetNoManager_ReachesNoOtherFlowsTexts()
    {
        var bed = new TextsBed(en: English);
        (bool Has, Exception? Error) fresh = default;
        Thread worker;
        // A new thread normally inherits the execution context of the one that starts it, and
        // would then see the manager the bed has set. Suppressing the flow around Start gives the
        // worker a context of its own.
        using (ExecutionContext.SuppressFlow())
        {
            // Record.Exception keeps the expected throw inside the worker, where an unhandled
            // exception would end the process.
            worker = new Thread(() => fresh = (LocalizationManager.HasInstance, Record.Exception(() => LocalizationManager.Instance)));
            worker.Start();
        }

        // The worker writes fresh, so it must have finished before the result is read.
        worker.Join();

        Assert.Same(bed.Manager, LocalizationManager.Instance);
        Assert.False(fresh.Has);
        Assert.Contains("No localization manager is set for this flow", Assert.IsType<InvalidOperationException>(fresh.Error).Message);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void ABlankKeyComesBackUnchangedWithoutLoadingAnything(string key)
    {
        var bed = new TextsBed(en: English);

        Assert.Equal(key, bed.Manager.GetLocale(key));
        // The language is still empty, which shows that the blank key returned before any file was
        // loaded.
        Assert.Equal(string.Empty, bed.Manager.Language);
    }

    /// <summary>
    /// One argument for "pair" leaves {1} without a value, so formatting fails and the key comes
    /// back in brackets, as it does for a missing key or a null array. In "braces" the doubled
    /// braces shrink to single ones, giving "{literal} 7".
    /// </summary>
    public static TheoryData<string, object?[]?, string> Formats => new()
    {
        { "score", [250], "250 points" },
        { "pair", ["a", "b"], "a and b" },
        { "pair", ["a"], "[pair]" },
        { "braces", [7], "{literal} 7" },
        { "missing", [1], "[missing]" },
        { "score", null, "[score]" },
    };

    [Theory]
    [MemberData(nameof(Formats))]
    public void FormatsFillThePlaceholdersOrGiveTheKeyInBrackets(string key, object?[]? args, string expected)
    {
        var bed = new TextsBed(en: English);

        Assert.Equal(expected, bed.Manager.GetLocalizedFormat(key, args));
    }

    [Fact]
    public void TheOneArgumentFormTakesANullAsItsArgument()
    {
        var bed = new TextsBed(en: English);

        // The cast picks the one-argument form, where null is a value that formats as nothing.
        // Passed as the argument array, null would give "[score]".
        Assert.Equal(" points", bed.Manager.GetLocalizedFormat("score", (object?)null));
    }

    /// <summary>
    /// A filled override wins everywhere, and an empty one counts as none. Without it French gives
    /// fr and the other system languages tried here give en. A web build does not use the system
    /// language and answers with an empty code, unless it runs in the editor.
    /// </summary>
    [Theory]
    [InlineData(null, "French", false, false, "fr")]
    [InlineData(null, "English", false, false, "en")]
    [InlineData(null, "Unknown", false, false, "en")]
    [InlineData("", "French", false, false, "fr")]
    [InlineData("en", "French", false, false, "en")]
    [InlineData("fr", "English", false, false, "fr")]
    [InlineData(null, "French", true, false, "")]
    [InlineData(null, "French", true, true, "fr")]
    [InlineData("fr", "English", true, false, "fr")]
    public void TheLanguageIsTheOverrideElseTheSystemLanguage(string? chosen, string system, bool web, bool editor, string expected)
    {
        var bed = new TextsBed(system, new BuildFlags(IsEditor: editor, IsWebBuild: web));
        bed.Settings.LanguageOverride = chosen;

        Assert.Equal(expected, bed.Manager.GetLanguageCode());
    }

    [Fact]
    public void TheLanguageIsAskedAfreshOnEveryCall()
    {
        var bed = new TextsBed("French");
        var before = bed.Manager.GetLanguageCode();
        bed.Settings.LanguageOverride = "en";

        Assert.Equal(("fr", "en"), (before, bed.Manager.GetLanguageCode()));
    }

    /// <summary>
    /// English goes by the last digit, so 21 gives 21st and 103 gives 103rd. Numbers whose last two
    /// digits are 11, 12 or 13 take "th" instead, as 12, 111 and 112 show.
    /// </summary>
    [Theory]
    [InlineData(1, "1st", "1er")]
    [InlineData(2, "2nd", "2e")]
    [InlineData(3, "3rd", "3e")]
    [InlineData(4, "4th", "4e")]
    [InlineData(0, "0th", "0e")]
    [InlineData(11, "11th", "11e")]
    [InlineData(12, "12th", "12e")]
    [InlineData(13, "13th", "13e")]
    [InlineData(21, "21st", "21er")]
    [InlineData(22, "22nd", "22e")]
    [InlineData(103, "103rd", "103e")]
    [InlineData(111, "111th", "111e")]
    [InlineData(112, "112th", "112e")]
    public void OrdinalsFollowTheLanguage(int number, string english, string french)
    {
        var bed = new TextsBed();

        bed.Settings.LanguageOverride = "en";
        var en = bed.Manager.FormatOrdinal(number);
        bed.Settings.LanguageOverride = "fr";
        var fr = bed.Manager.FormatOrdinal(number);
        // A language other than en and fr gets the bare number without a suffix.
        bed.Settings.LanguageOverride = "de";
        var other = bed.Manager.FormatOrdinal(number);

        Assert.Equal((english, french, number.ToString(System.Globalization.CultureInfo.InvariantCulture)), (en, fr, other));
    }

    [Fact]
    public void AMissingBuiltInFileLeavesKeysInBracketsAndDoesNotLoadItselfFromItsOwnEvent()
    {
        var bed = new TextsBed(en: null);
        var raised = 0;
        var seenDuringRaise = new List<string>();
        bed.Manager.LocalizationUpdatedEvent += _ =>
        {
            raised++;
            // The handler makes a lookup while the table is still empty. If that started another
            // load, the load would raise the event again and the calls would never end.
            seenDuringRaise.Add(bed.Manager.GetLocalized("greeting"));
        };

        var first = bed.Manager.GetLocalized("greeting");
        var second = bed.Manager.GetLocalized("greeting");

        Assert.Equal(("[greeting]", "[greeting]"), (first, second));
        // The table stays empty after a failed load, so each of the two outer lookups tries again
        // and raises the event once. The lookups inside the handler add none.
        Assert.Equal(2, raised);
        Assert.Equal(["[greeting]", "[greeting]"], seenDuringRaise);
        Assert.Contains(bed.Host.Messages, m => m.Text.Contains("Could not load language file en, make sure the xml is added to the resources folder.", StringComparison.Ordinal));
    }

    /// <summary>
    /// The cases are an array in place of an object, a nested object, a number as value, text after
    /// the closing brace and a string that never ends.
    /// </summary>
    [Theory]
    [InlineData("""["a","b"]""")]
    [InlineData("""{"a":{"b":"c"}}""")]
    [InlineData("""{"a":1}""")]
    [InlineData("""{"a":"b"} trailing""")]
    [InlineData("{\"a\":\"b")]
    public void AnUnreadableBuiltInFileLeavesTheTableEmptyAndIsTriedAgain(string text)
    {
        var bed = new TextsBed(en: text);

        Assert.Equal("[a]", bed.Manager.GetLocalized("a"));
        Assert.Equal("[a]", bed.Manager.GetLocalized("a"));
        // Two lookups give two messages, because a file that could not be parsed is read again the
        // next time.
        Assert.Equal(2, bed.Host.Messages.Count(m => m.Text.Contains("SetupLocaleJson: Error: Could not parse data:", StringComparison.Ordinal)));
        Assert.Equal(0, bed.Manager.Count);
    }

    [Fact]
    public void UpdatedCallbacksMayUnsubscribeWhileTheEventIsRaised()
    {
        var bed = new TextsBed(en: English);
        var calls = new List<string>();
        // First captures this variable before it is assigned. It must hold the delegate by the
        // time the event is raised, or First would remove nothing.
        Action<LocalizationUpdatedArgs>? second = null;
        void First(LocalizationUpdatedArgs _)
        {
            calls.Add("first");
            bed.Manager.LocalizationUpdatedEvent -= second!;
        }

        second = _ => calls.Add("second");
        bed.Manager.LocalizationUpdatedEvent += First;
        bed.Manager.LocalizationUpdatedEvent += second;

        bed.Manager.LoadLanguage();
        bed.Manager.LoadLanguage();

        // The first raise still reaches the second callback, although First has just removed it,
        // because the raise works on the callbacks present when it began. The next raise calls
        // First alone.
        Assert.Equal(["first", "second", "first"], calls);
    }
}
