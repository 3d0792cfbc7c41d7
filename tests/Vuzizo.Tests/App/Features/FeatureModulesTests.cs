/*
 * Holds the real list, AppModules.All, against the rules in FeatureModules, then builds altered
 * copies with a module missing or added and expects Problems to name what went wrong. Check turns
 * such findings into an exception, LinkPolicy gathers the modules' link ids into a DeepLinkPolicy,
 * and BindEntries puts entry classes into a container. The altered lists are new ones, so the
 * shared list stays as it was for the other tests.
 */
using Engine.Injection;
using Vuzizo.App.DeepLinks;
using Vuzizo.App.Features;
using Vuzizo.App.Features.Menu;
using Vuzizo.Composition.Setup;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Tests.App.Features;

/// <summary>
/// The app's modules fit together, and each way a module can break that is named: an id nobody owns, an id two
/// modules own, an id declared unopened that a screen opens, an id links may open that opens nothing, an entry
/// declared twice or one that is no class to bind; and each entry is bound as one object behind all its interfaces.
/// </summary>
public sealed class FeatureModulesTests
{
    [Fact]
    public void TheAppsModules_FitTogether()
    {
        Assert.Empty(FeatureModules.Problems(AppModules.All));
    }

    /// <summary>
    /// Each name picks a case of the switch in the test below, and the strings are the full problem
    /// texts expected for it. A new row needs a case there, or the test ends in
    /// ArgumentOutOfRangeException.
    /// </summary>
    public static TheoryData<string, string[]> Breakages => new()
    {
        { "no owner", ["No module owns the view id FortuneWheel.", "No module owns the view id FortuneWheelWinChancePopup."] },
        { "two owners", ["The view id Game is owned by Table and Extra."] },
        { "unopened but opened", ["Extra declares FortuneWheel unopened, yet a screen is opened by it.", "The view id FortuneWheel is owned by Wheel and Extra."] },
        { "link opens nothing", ["Extra lets links open Leagues, which opens none of its screens."] },
        { "a name twice", ["Two modules are named Wheel."] },
        { "an entry twice", ["The entry CollectionMenuButton is declared 2 times, by Collection and Extra."] },
        { "an entry of no class", ["Extra declares the entry MenuEntry, which is no class of its own with interfaces to bind."] },
    };

    [Theory]
    [MemberData(nameof(Breakages))]
    public void AModuleThatDoesNotFit_IsNamedWithWhatItBreaks(string breakage, string[] problems)
    {
        // One change can break two rules. Without Wheel two ids lose their owner, and Extra's
        // unopened FortuneWheel clashes both with the screen it opens and with Wheel's ownership.
        // A link id claims no ownership, so Extra's Leagues brings no second-owner problem.
        var modules = breakage switch
        {
            "no owner" => AppModules.All.Where(m => m.Name != "Wheel").ToList(),
            "two owners" => [.. AppModules.All, new FeatureModule("Extra") { UnopenedIds = [ViewId.Game] }],
            "unopened but opened" => [.. AppModules.All, new FeatureModule("Extra") { UnopenedIds = [ViewId.FortuneWheel] }],
            "link opens nothing" => [.. AppModules.All, new FeatureModule("Extra") { LinkIds = [ViewId.Leagues] }],
            "a name twice" => [.. AppModules.All, new FeatureModule("Wheel")],
            "an entry twice" => [.. AppModules.All, new FeatureModule("Extra") { Entries = [typeof(Vuzizo.Collection.Menu.CollectionMenuButton)] }],
            "an entry of no class" => [.. AppModules.All, new FeatureModule("Extra") { Entries = [typeof(MenuEntry)] }],
            _ => throw new ArgumentOutOfRangeException(nameof(breakage), breakage, null),
        };

        // Both sides are sorted because the order of the problems does not matter; comparing whole
        // lists also catches a problem too many.
        Assert.Equal(problems.Order(StringComparer.Ordinal), FeatureModules.Problems(modules).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void ModulesThatDoNotFit_StopTheAppsScreensFromRegistering()
    {
        var error = Assert.Throws<InvalidOperationException>(() => FeatureModules.Check([.. AppModules.All, new FeatureModule("Extra") { LinkIds = [ViewId.Leagues] }]));

        Assert.Contains("Extra lets links open Leagues", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void TheLinkPolicy_LetsLinksFromOutsideOpenWhatTheModulesAllow_AndNothingTheyOwnBesides()
    {
        var policy = FeatureModules.LinkPolicy(AppModules.All);
        // The policy's outside views must equal this set exactly, so a view that a module owns but
        // does not list stays closed to links from outside.
        var linkIds = AppModules.All.SelectMany(m => m.LinkIds).ToHashSet();

        Assert.Equal(linkIds, policy.OutsideViews);
        Assert.True(policy.MayOpen(DeepLinkOrigin.Inbox, ViewId.FortuneWheel, isDevelopmentBuild: false));
        Assert.False(policy.MayOpen(DeepLinkOrigin.Inbox, ViewId.ResultPopup, isDevelopmentBuild: false));
        // Even a link of the app's own origin may not open the development view in a release
        // build; the next line shows that the build decides.
        Assert.False(policy.MayOpen(DeepLinkOrigin.App, ViewId.Development, isDevelopmentBuild: false));
        Assert.True(policy.MayOpen(DeepLinkOrigin.App, ViewId.Development, isDevelopmentBuild: true));
    }

    [Fact]
    public void EveryIdALinkFromOutsideMayOpen_OpensAScreen()
    {
        var catalog = AppScreens.Register(new ScreenCatalog());

        // What Except leaves are link ids that no registered screen opens, which would be links
        // leading nowhere.
        Assert.Empty(AppModules.LinkPolicy.OutsideViews.Except(catalog.Openings.Ids));
    }

    [Fact]
    public void AnEntry_IsOneObjectBehindAllItsInterfaces_AndEntriesServingOneInterfaceAreAllThere()
    {
        var container = new DiContainer();
        FeatureModules.BindEntries(container, [new FeatureModule("Extra") { Entries = [typeof(ButtonAndPort), typeof(OtherPort)] }]);

        // Only ButtonAndPort is cloneable, and it comes first in the entries, so both lookups must
        // meet in one object. A separate binding for each interface would create two.
        Assert.Same(container.Resolve<ICloneable>(), container.ResolveAll<IServiceProvider>()[0]);
        // Both classes serve this interface: the second binding must add to the first, and they
        // come back in the order declared.
        Assert.Equal([typeof(ButtonAndPort), typeof(OtherPort)], container.ResolveAll<IServiceProvider>().Select(p => p.GetType()));
    }

    [Fact]
    public void ADevelopmentView_MayNotBeOpenedFromOutside()
    {
        // The same id stands in both lists. The constructor refuses that, so the conflict shows
        // when the policy is built and not when a link arrives.
        var error = Assert.Throws<ArgumentException>(() => new DeepLinkPolicy([ViewId.Development], [ViewId.Development]));

        Assert.Contains("Development", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The interfaces come from the base library and only their number matters: two here, one of
    /// them shared with OtherPort.
    /// </summary>
    private sealed class ButtonAndPort : IServiceProvider, ICloneable
    {
        public object? GetService(Type serviceType) => null;

        public object Clone() => this;
    }

    private sealed class OtherPort : IServiceProvider
    {
        public object? GetService(Type serviceType) => null;
    }
}
