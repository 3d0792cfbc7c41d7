/*
 * Opens screen view models through ViewModel.Get with an array of parameters and reads back their
 * ActiveTab. One table of openers and fallback tabs feeds both theories, so a row added to
 * Defaults is tested with and without a tab parameter. The last test covers Cast and Id instead.
 */
using Vuzizo.Interface.ViewModels;
using Vuzizo.Leagues;
using Vuzizo.Missions;
using Vuzizo.Social.Buddies;

namespace Vuzizo.Tests.Composition;

/// <summary>The screens that read a tab from their opening's parameters.</summary>
public sealed class ScreenViewModelTests
{
    private static ViewParameter Tab(string value) => new(ViewParameterId.ActiveTab, value);

    public static TheoryData<Func<ViewParameter[]?, string?>, string?> Defaults => new()
    {
        { p => ViewModel.Get<LeaguesUIViewModel>(p).ActiveTab, "default" },
        { p => ViewModel.Get<SocialUIViewModel>(p).ActiveTab, "default" },
        { p => ViewModel.Get<MissionViewModel>(p).ActiveTab, null },
    };

    [Theory]
    [MemberData(nameof(Defaults))]
    public void Without_a_tab_parameter_the_screen_keeps_its_default_tab(Func<ViewParameter[]?, string?> open, string? expected)
    {
        // A null array and an array that holds only another id must both leave the default in
        // place.
        Assert.Equal(expected, open(null));
        Assert.Equal(expected, open([new ViewParameter(ViewParameterId.Title, "x")]));
    }

    [Theory]
    [MemberData(nameof(Defaults))]
    public void The_first_tab_parameter_names_the_tab_to_open(Func<ViewParameter[]?, string?> open, string? unused)
    {
        _ = unused;
        // Two tabs are passed so that a lookup taking the last match would give "missions" and
        // fail.
        Assert.Equal("rewards", open([Tab("rewards"), Tab("missions")]));
    }

    [Fact]
    public void A_screen_model_answers_its_own_class_only()
    {
        IViewModel model = new LeaguesUIViewModel();

        Assert.Same(model, model.Cast<LeaguesUIViewModel>());
        Assert.Null(model.Cast<SocialUIViewModel>());
        Assert.Equal(ViewId.Leagues, model.Id);
    }
}
