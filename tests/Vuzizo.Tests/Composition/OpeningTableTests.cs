using Vuzizo.Composition.Setup;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Tests.Composition;

/// <summary>
/// The view manager's opening table by id, derived from the modules: every id a module's screen is opened by opens
/// that screen and no other id has an entry; the ids that have no mapping and only warn (the piggy bank and the chips'
/// fly-in, opened from their view models alone) are among those.
/// </summary>
public sealed class OpeningTableTests
{
    [Fact]
    public void TheTable_HoldsExactlyTheIdsTheModulesScreensAreOpenedBy()
    {
        var catalog = AppScreens.Register(new ScreenCatalog());
        var opened = AppModules.All.SelectMany(m => m.Screens).SelectMany(s => s.OpenedByIds).ToHashSet();

        Assert.Equal(opened.Order(), catalog.Openings.Ids.Order());
    }

    [Theory]
    [InlineData(ViewId.PiggyBank)]
    [InlineData(ViewId.VirtualCurrency)]
    [InlineData(ViewId.Game)]
    [InlineData(ViewId.SignIn)]
    [InlineData(ViewId.WelcomeBonus)]
    public void TheIdsWithoutAMapping_OpenNothing(ViewId id)
    {
        var catalog = AppScreens.Register(new ScreenCatalog());

        Assert.DoesNotContain(id, catalog.Openings.Ids);
    }
}
