/*
 * Feeds lists of view parameters to a ResultPopupViewModel, through ViewModel.Get or
 * SetParameters, and checks how the popup base answers lookups and fills its images, close flags
 * and close action. Several tests preset a property first, which tells a value that was replaced
 * from one that was kept. The last test needs no parameters and covers how Cast treats classes
 * other than the object's own.
 */
using Vuzizo.UI.Framework.ViewModels;
using Vuzizo.UI.Popups.Result;

namespace Vuzizo.Tests.UI.Framework.ViewModels;

/// <summary>Parameters of an opening by identifier as the popup base reads them, and the exact-class cast.</summary>
public sealed class PopupViewModelTests
{
    private static ViewParameter P(ViewParameterId id, string value) => new(id, value);

    [Fact]
    public void WithoutParametersEveryLookupIsEmpty()
    {
        var model = ViewModel.Get<ResultPopupViewModel>(null);

        Assert.Null(model.GetParameter(ViewParameterId.ActiveTab));
        Assert.Empty(model.GetParameters(ViewParameterId.Image));
        Assert.Empty(model.Images);
        Assert.Equal((false, false, null), (model.HasDisabledClose, model.HasRemovedClose, model.CloseAction));
    }

    [Fact]
    public void FirstOfRepeatedParametersIsTheOneAndAllAreKeptInOrder()
    {
        var model = ViewModel.Get<ResultPopupViewModel>(
            [P(ViewParameterId.ActiveTab, "first"), P(ViewParameterId.Title, "t"), P(ViewParameterId.ActiveTab, "second")]);

        Assert.Equal("first", model.GetParameter(ViewParameterId.ActiveTab));
        Assert.Equal(["first", "second"], model.GetParameters(ViewParameterId.ActiveTab));
        Assert.Null(model.GetParameter(ViewParameterId.Message));
    }

    [Fact]
    public void ImagesTakeOnlyElementColonImageWithTheElementInLowerCase()
    {
        // The preset entry must be gone afterwards, so images are rebuilt from the parameters and
        // not merged. "a:b:c" and "no-colon" are dropped for not having exactly one colon. "Icon"
        // and "ICON" share the key "icon", where the later value wins, and image names keep their
        // case.
        var model = new ResultPopupViewModel { Images = { ["old"] = "gone" } };

        model.SetParameters(
        [
            P(ViewParameterId.Image, "HeaderBanner:Banner_Gold"),
            P(ViewParameterId.Image, "a:b:c"),
            P(ViewParameterId.Image, "no-colon"),
            P(ViewParameterId.Image, "Icon:chips"),
            P(ViewParameterId.Image, "ICON:chips_big"),
        ]);

        Assert.Equal(new Dictionary<string, string> { ["headerbanner"] = "Banner_Gold", ["icon"] = "chips_big" }, model.Images);
    }

    [Theory]
    [InlineData(null, true, true)]
    [InlineData("true", false, true)]
    [InlineData(" TRUE ", false, true)]
    [InlineData("False", true, false)]
    [InlineData("yes", true, false)]
    [InlineData("", true, false)]
    public void CloseFlagsParseABooleanAndKeepTheirValueWithoutTheParameter(string? text, bool before, bool expected)
    {
        // In the rows with text the flags start at the opposite of the expected value, so a
        // parameter that was ignored would fail the test. Text that is no boolean, such as "yes",
        // therefore sets false and does not keep the old value.
        var model = new ResultPopupViewModel { HasDisabledClose = before, HasRemovedClose = before };
        ViewParameter[] parameters = text is null
            ? [P(ViewParameterId.Title, "t")]
            : [P(ViewParameterId.CloseDisabled, text), P(ViewParameterId.CloseRemoved, text)];

        model.SetParameters(parameters);

        Assert.Equal((expected, expected), (model.HasDisabledClose, model.HasRemovedClose));
    }

    [Fact]
    public void CloseActionComesFromItsParameterOrStays()
    {
        var model = new ResultPopupViewModel { CloseAction = "com.pelorin.vuzizo://open=Shop" };

        // A list without the parameter must not clear the action, so the same model is used for
        // both calls.
        model.SetParameters([P(ViewParameterId.Title, "t")]);
        Assert.Equal("com.pelorin.vuzizo://open=Shop", model.CloseAction);

        model.SetParameters([P(ViewParameterId.CloseAction, "com.pelorin.vuzizo://open=Inbox")]);
        Assert.Equal("com.pelorin.vuzizo://open=Inbox", model.CloseAction);
    }

    [Fact]
    public void CastAnswersOnlyTheExactClass()
    {
        IViewModel model = new ResultPopupViewModel();

        Assert.Same(model, model.Cast<ResultPopupViewModel>());
        // A C# type test would also accept a base class of the object, whereas Cast answers null
        // for a class that is not exactly the object's own, and does not throw.
        Assert.Null(model.Cast<PopupViewModel<ResultPopupUIView, ResultPopupUIViewController>>());
        Assert.Null(model.Cast<ResultTournamentPopupViewModel>());
    }
}
