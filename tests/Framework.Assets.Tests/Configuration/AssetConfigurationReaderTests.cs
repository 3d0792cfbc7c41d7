/*
 * Checks how AssetConfigurationReader turns configuration XML into settings, and which input it
 * ignores, warns about or refuses. Most tests build a document with ConfigXml and pass it to the
 * private Read, which calls the reader for the "vuzizo" namespace. Results come back two ways:
 * single values in the returned ParsedConfiguration, bundles and repositories added to the
 * settings object that was passed in. Warnings gather in a list that starts empty for each test
 * case, because xunit makes a new instance, but adds up over several reads within one test.
 */
using Framework.Assets.Tests.Support;
using Pelorin.AssetManager;
using Pelorin.AssetManager.Api;

namespace Framework.Assets.Tests.Configuration;

public class AssetConfigurationReaderTests
{
    private readonly List<string> _warnings = [];

    /// <summary>
    /// Null scopes mean that no scope is active, and null properties that no tag has a replacement.
    /// The settings are returned beside the parsed result because the reader fills them in place.
    /// </summary>
    private (ParsedConfiguration Parsed, AssetManagerInitializationSettings Settings) Read(string xml, string[]? scopes = null, Dictionary<string, object?>? properties = null)
    {
        var settings = new AssetManagerInitializationSettings(properties ?? new Dictionary<string, object?>())
        {
            Scopes = new HashSet<string>(scopes ?? []),
        };
        return (AssetConfigurationReader.Read(xml, "vuzizo", settings, _warnings.Add), settings);
    }

    /// <summary>
    /// Each string is the text of one scope element. Commas inside an element join scopes that must
    /// all be active, while separate elements are alternatives of which one is enough.
    /// </summary>
    public static TheoryData<string[], bool> ScopeCases => new()
    {
        { ["a", "c"], true },        // two alternatives, a is active
        { ["a,c"], false },          // one set, c is not active
        { ["a, b"], false },         // " b" with its space is not an active scope
        { ["a,b"], true },
        { [], true },                // no scope element: always in scope
        { [""], false },             // the empty text is not an active scope
    };

    [Theory]
    [MemberData(nameof(ScopeCases))]
    public void ScopeFilter_WithActiveScopesAAndB(string[] scopeElements, bool inScope)
    {
        var (_, settings) = Read(ConfigXml.Of(ConfigXml.Bundle("core", "1", scopes: scopeElements)), ["a", "b"]);

        Assert.Equal(inScope, settings.Bundles.Count == 1);
    }

    [Fact]
    public void WithoutActiveScopes_OnlyBundlesWithoutScopeElementsRemain_AndNoneLeftIsAWarning()
    {
        var (_, settings) = Read(ConfigXml.Of(ConfigXml.Bundle("free", "1"), ConfigXml.Bundle("scoped", "1", scopes: ["a"])));
        Assert.Equal(["free"], settings.Bundles.Select(b => b.Id));
        // Dropping the scoped bundle is silent as long as another bundle remains; only an empty
        // result is worth a warning.
        Assert.Empty(_warnings);

        var xml = ConfigXml.Of(ConfigXml.Bundle("scoped", "1", scopes: ["a"]));
        Read(xml, ["x", "y"]);
        // The warning quotes the document on one line, so the expected text folds each run of
        // whitespace to one space. A null separator makes Split cut at any whitespace, line breaks
        // included.
        var folded = string.Join(' ', xml.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        // Each active scope is followed by a comma, the last one too, so x and y are printed as
        // "x,y,".
        Assert.Equal("no bundles found for scope " + folded + " and scopes x,y,", Assert.Single(_warnings));
    }

    /// <summary>
    /// The last row generates 40 bundles, over 2,500 characters even once folded, to try the length
    /// bound on a large document that must still bring just one warning.
    /// </summary>
    public static TheoryData<string, int> Configurations => new()
    {
        // the configuration, the warnings it brings with no active scope
        { "<config id=\"offline\" xmlns=\"vuzizo\">\n  <!-- everything built in -->\n  <maxConnections>2</maxConnections>\n</config>", 0 },
        { "<config id=\"live\" xmlns=\"vuzizo\">\n  <bundle>\n    <id>scoped</id>\n    <version>1</version>\n    <scope>a</scope>\n  </bundle>\n</config>", 1 },
        { "<config id=\"long\" xmlns=\"vuzizo\">" + string.Concat(Enumerable.Range(0, 40).Select(i => $"\n  <bundle><id>b{i}</id><version>1</version><scope>a</scope></bundle>")) + "\n</config>", 1 },
    };

    // A configuration without bundles (the offline one) lacks nothing; one whose bundles all lie out of scope says so
    // on one bounded line, however its document is laid out.
    [Theory]
    [MemberData(nameof(Configurations))]
    public void NoBundleInScope_IsOneBoundedLine_AndAConfigurationWithoutBundlesIsNoWarning(string xml, int warnings)
    {
        Read(xml);

        Assert.Equal(warnings, _warnings.Count);
        Assert.All(_warnings, w =>
        {
            Assert.DoesNotContain('\n', w);
            // The fixed words of the message take 39 characters and no scope is active, so 100
            // leaves room for them around a quote of at most QuotedLength. The warning itself is
            // passed along to be shown on failure.
            Assert.True(w.Length < AssetConfigurationReader.QuotedLength + 100, w);
        });
    }

    /// <summary>
    /// Surrounding blanks are ignored but case is not: " async " is read as Async, while "Preload"
    /// falls back to None. Digits select by enum value, and a number without a member, such as 7,
    /// also gives None instead of an error.
    /// </summary>
    [Theory]
    [InlineData("preload", BundleLoadStrategy.Preload)]
    [InlineData(" async ", BundleLoadStrategy.Async)]
    [InlineData("none", BundleLoadStrategy.None)]
    [InlineData("Preload", BundleLoadStrategy.None)]
    [InlineData("1", BundleLoadStrategy.Preload)]
    [InlineData("2", BundleLoadStrategy.Async)]
    [InlineData("7", BundleLoadStrategy.None)]
    [InlineData("soon", BundleLoadStrategy.None)]
    [InlineData(null, BundleLoadStrategy.None)]
    public void LoadStrategy_ByExactNameOrByNumber(string? text, BundleLoadStrategy expected)
    {
        var (_, settings) = Read(ConfigXml.Of(ConfigXml.Bundle("core", "1", loadStrategy: text)));

        Assert.Equal(expected, Assert.Single(settings.Bundles).LoadStrategy);
    }

    [Theory]
    [InlineData(null, 2, false)]
    [InlineData("5", 5, false)]
    [InlineData(" +3 ", 3, false)]
    [InlineData("abc", 1, true)]
    [InlineData("0", 1, true)]
    [InlineData("-4", 1, true)]
    public void MaxConnections_AbsentIsTwo_UnreadableOrBelowOneIsOneWithAWarning(string? text, int expected, bool warned)
    {
        // Null leaves the element out altogether, which is a different case from unreadable text:
        // it gives the default of 2 silently, where "abc" gives 1 and a warning.
        var (parsed, _) = Read(ConfigXml.Of(text is null ? "" : ConfigXml.MaxConnections(text)));

        Assert.Equal(expected, parsed.MaxConnections);
        Assert.Equal(warned, _warnings.Any(w => w.StartsWith("maxConnections", StringComparison.Ordinal)));
    }

    [Fact]
    public void EmptyConfiguration_SetsNothing()
    {
        var (parsed, settings) = Read("");

        // With no document at all MaxConnections stays null, whereas a document that merely lacks
        // the element yields 2. The comparison relies on ParsedConfiguration having value
        // equality.
        Assert.Equal(new ParsedConfiguration(null, null, null), parsed);
        Assert.Empty(settings.Bundles);
        Assert.Empty(settings.Repositories);
        Assert.Empty(_warnings);
    }

    /// <summary>
    /// Case and surrounding blanks do not matter, and a word that is neither true nor false, such
    /// as "yes", counts as false without failing.
    /// </summary>
    [Theory]
    [InlineData("True", true)]
    [InlineData(" false ", false)]
    [InlineData("TRUE", true)]
    [InlineData("yes", false)]
    [InlineData(null, false)]
    public void Addressable_IsTrueOrFalseInAnyCase(string? attribute, bool expected)
    {
        var (_, settings) = Read(ConfigXml.Of(ConfigXml.Repository("cdn", "https://cdn.example/a", attribute), ConfigXml.Bundle("core", "1", addressable: attribute)));

        Assert.Equal(expected, Assert.Single(settings.Repositories).IsAddressable);
        Assert.Equal(expected, Assert.Single(settings.Bundles).IsAddressable);
    }

    [Fact]
    public void TwoAddressableRepositories_FailWithBothUrls()
    {
        // The second addressable repository triggers the failure, so the message names the later
        // URL first and the one already set after it. Throws demands exactly FormatException, not
        // a subclass.
        var error = Assert.Throws<FormatException>(() => Read(ConfigXml.Of(
            ConfigXml.Repository("one", "https://one.example/c", "true"),
            ConfigXml.Repository("two", "https://two.example/c", "true"))));

        Assert.Equal(
            "multiple addressables repositories are not supported trying to add https://two.example/c when https://one.example/c is already set",
            error.Message);
    }

    [Fact]
    public void AddressableRepositories_ComeLast_AndTheirUrlIsPublished()
    {
        var settings = new AssetManagerInitializationSettings(new Dictionary<string, object?>());
        // A repository that is in the settings beforehand keeps its place at the front. The
        // addressable one is written first in the document but must end up last, while the other
        // two keep their document order.
        settings.Repositories.Add(new Repository(true, false, "localRepository", "bundles"));
        var parsed = AssetConfigurationReader.Read(
            ConfigXml.Of(
                ConfigXml.Repository("catalogues", "https://c.example/cat", "true"),
                ConfigXml.Repository("cdn", "https://cdn.example/b"),
                ConfigXml.Repository("resources", "Bundles")),
            "vuzizo",
            settings,
            _warnings.Add);

        Assert.Equal(["localRepository", "cdn", "resources", "catalogues"], settings.Repositories.Select(r => r.Id));
        Assert.Equal("https://c.example/cat", parsed.AddressableRuntimePath);
    }

    [Fact]
    public void Tags_AreReplacedInUrlsAndBundleIds_NotInVersions_AndUnknownTagsStay()
    {
        // The value 42 is an int, so replacement also has to turn property values into text. The
        // version uses the same {kind} tag as the id to show that it is left as written.
        var (_, settings) = Read(
            ConfigXml.Of(ConfigXml.Repository("cdn", "{media}/bundles/{nobody}"), ConfigXml.Bundle("{kind}-cards", "{kind}")),
            properties: new Dictionary<string, object?> { ["media"] = "https://m.example", ["kind"] = 42 });

        Assert.Equal("https://m.example/bundles/{nobody}", settings.Repositories.Single().Url);
        Assert.Equal(("42-cards", "{kind}"), (settings.Bundles.Single().Id, settings.Bundles.Single().Version));
    }

    /// <summary>
    /// Each row pairs a document with a fragment of the expected message. "httpish" is refused
    /// because it starts like a web address without being https, whereas a plain folder such as
    /// "Bundles" is accepted in the ordering test above. The last two rows fail in the XML parser,
    /// before any rule about bundles applies.
    /// </summary>
    public static TheoryData<string, string> BrokenRules => new()
    {
        { ConfigXml.Of("<repository><url>https://x.example</url></repository>"), "has no id element" },
        { ConfigXml.Of("<repository><id>x</id></repository>"), "has no url element" },
        { ConfigXml.Of("<bundle><id>core</id></bundle>"), "has no version element" },
        { ConfigXml.Of(ConfigXml.Repository("cdn", "http://cdn.example/b")), "needs an https address" },
        { ConfigXml.Of(ConfigXml.Repository("cdn", "httpish")), "needs an https address" },
        { ConfigXml.Of(ConfigXml.Bundle("../core", "1")), "bundle id \"../core\" is refused" },
        { ConfigXml.Of(ConfigXml.Bundle("core", "1/../../x")), "is refused" },
        { "<assets xmlns=\"vuzizo\"><bundle>", "Unexpected end of file" },
        { "<!DOCTYPE assets [<!ENTITY e \"x\">]><assets xmlns=\"vuzizo\" />", "DTD" },
    };

    [Theory]
    [MemberData(nameof(BrokenRules))]
    public void BrokenRules_FailTheConfigurationNamingWhatIsWrong(string xml, string expected)
    {
        // ThrowsAny accepts derived types, which is needed because the parser and the reader's own
        // rules throw different exceptions.
        var error = Assert.ThrowsAny<Exception>(() => Read(xml));

        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void PlainHttpToLoopback_IsAccepted()
    {
        // The loopback address is the exception to the https rule that BrokenRules checks, and
        // such a repository still counts as remote.
        var (_, settings) = Read(ConfigXml.Of(ConfigXml.Repository("local", "http://127.0.0.1:8080/media")));

        Assert.True(settings.Repositories.Single().IsRemote);
    }

    [Fact]
    public void Bundle_ReadsScopesLabelsAndTheFirstConfigId()
    {
        // The first config element sits deeper in the tree than the second, so the expected id
        // "first" shows that document order decides, not depth.
        var xml = "<root xmlns=\"vuzizo\"><group><config id=\"first\" /></group><config id=\"second\" />"
            + ConfigXml.Bundle("core", "1.2", scopes: ["a,b", ""], labels: ["x,y", "z"]) + "</root>";

        var (parsed, settings) = Read(xml, ["a", "b", ""]);

        var bundle = Assert.Single(settings.Bundles);
        Assert.Equal("first", parsed.ConfigId);
        // Scopes and labels are held without a promised order, so they are sorted before
        // comparing. Labels from all elements merge into one collection, while each scope element
        // stays a set of its own.
        Assert.Equal([["a", "b"], [""]], bundle.Scopes.Select(s => s.Order().ToArray()));
        Assert.Equal(["x", "y", "z"], bundle.LoadLabels.Order());
        // The repository is blank because reading the configuration does not yet tie the bundle to
        // one.
        Assert.Equal("repository: , id: core, scopes: [a|b],[], version: 1.2", bundle.ToString());
    }

    [Fact]
    public void ElementsOfAnotherNamespace_AreNotRead()
    {
        var settings = new AssetManagerInitializationSettings(new Dictionary<string, object?>());

        // The reader is called directly because Read always passes "vuzizo". Elements of another
        // namespace are skipped without an error.
        AssetConfigurationReader.Read(ConfigXml.Of(ConfigXml.Bundle("core", "1")), "zet", settings, _warnings.Add);

        Assert.Empty(settings.Bundles);
    }
}
