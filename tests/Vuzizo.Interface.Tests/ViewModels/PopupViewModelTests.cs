/*
 * Checks how a popup's view model reads the parameters it is opened with, and how a view model is
 * cast to a concrete class. Parameters are pairs of identifier and text that may repeat;
 * SetParameters or ViewModel.Get takes them, and the model fills its close flags, close action and
 * image map from them. What a missing parameter does differs from a malformed one, and most of the
 * tests turn on that. The nested popup models stand in for real popups, so no view is opened.
 */
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Interface.Tests.ViewModels;

/// <summary>Parameters of an opening by identifier as the popup base reads them, and the exact-class cast.</summary>
public sealed class PopupViewModelTests
{
    private static ViewParameter P(ViewParameterId id, string value) => new(id, value);

    [Fact]
    public void WithoutParametersEveryLookupIsEmpty()
    {
        // Null is accepted in place of a list and leaves lookups with null or an empty result
        // instead of failing.
        var model = ViewModel.Get<TestPopupViewModel>(null);

        Assert.Null(model.GetParameter(ViewParameterId.ActiveTab));
        Assert.Empty(model.GetParameters(ViewParameterId.Image));
        Assert.Empty(model.Images);
        Assert.Equal((false, false, null), (model.HasDisabledClose, model.HasRemovedClose, model.CloseAction));
    }

    [Fact]
    public void FirstOfRepeatedParametersIsTheOneAndAllAreKeptInOrder()
    {
        // ActiveTab comes twice with another parameter between: the single lookup gives the first
        // value, and the plural one gives both in order.
        var model = ViewModel.Get<TestPopupViewModel>(
            [P(ViewParameterId.ActiveTab, "first"), P(ViewParameterId.Title, "t"), P(ViewParameterId.ActiveTab, "second")]);

        Assert.Equal("first", model.GetParameter(ViewParameterId.ActiveTab));
        Assert.Equal(["first", "second"], model.GetParameters(ViewParameterId.ActiveTab));
        Assert.Null(model.GetParameter(ViewParameterId.Message));
    }

    [Fact]
    public void ImagesTakeOnlyElementColonImageWithTheElementInLowerCase()
    {
        // This entry is missing from the expected result, so the images passed in replace the
        // earlier map and are not merged into it.
        var model = new TestPopupViewModel { Images = { ["old"] = "gone" } };

        // "a:b:c" has one colon too many and "no-colon" has none, so both are dropped without an
        // error. "Icon" and "ICON" meet in the key "icon", where the later value wins. The image
        // name keeps its case.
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

    /// <summary>
    /// A null text stands for a missing parameter, which keeps the flag. Text that is present
    /// decides it: spaces and case are ignored, and anything that is not a boolean, the empty text
    /// included, gives false. In those rows the flag starts at the opposite value, so a flag left
    /// alone would fail.
    /// </summary>
    [Theory]
    [InlineData(null, true, true)]
    [InlineData("true", false, true)]
    [InlineData(" TRUE ", false, true)]
    [InlineData("False", true, false)]
    [InlineData("yes", true, false)]
    [InlineData("", true, false)]
    public void CloseFlagsParseABooleanAndKeepTheirValueWithoutTheParameter(string? text, bool before, bool expected)
    {
        var model = new TestPopupViewModel { HasDisabledClose = before, HasRemovedClose = before };
        // Passes an unrelated parameter in the null case, so the flags are kept even though a list
        // is processed.
        ViewParameter[] parameters = text is null
            ? [P(ViewParameterId.Title, "t")]
            : [P(ViewParameterId.CloseDisabled, text), P(ViewParameterId.CloseRemoved, text)];

        model.SetParameters(parameters);

        Assert.Equal((expected, expected), (model.HasDisabledClose, model.HasRemovedClose));
    }

    [Fact]
    public void CloseActionComesFromItsParameterOrStays()
    {
        var model = new TestPopupViewModel { CloseAction = "com.pelorin.vuzizo://open=Shop" };

        // A list without the close action must not clear the one set before.
        model.SetParameters([P(ViewParameterId.Title, "t")]);
        Assert.Equal("com.pelorin.vuzizo://open=Shop", model.CloseAction);

        model.SetParameters([P(ViewParameterId.CloseAction, "com.pelorin.vuzizo://open=Inbox")]);
        Assert.Equal("com.pelorin.vuzizo://open=Inbox", model.CloseAction);
    }

    [Fact]
    public void CastAnswersOnlyTheExactClass()
    {
        IViewModel model = new TestPopupViewModel();

        Assert.Same(model, model.Cast<TestPopupViewModel>());
        // The model does derive from this class, so an ordinary C# cast would succeed. Cast
        // compares the exact class and gives null.
        Assert.Null(model.Cast<PopupViewModel<TestPopupView, TestPopupController>>());
        Assert.Null(model.Cast<OtherPopupViewModel>());
    }

    /// <summary>
    /// These four empty classes are just type arguments that give each model its own base type.
    /// </summary>
    private sealed class TestPopupView;

    private sealed class TestPopupController;

    private sealed class OtherPopupView;

    private sealed class OtherPopupController;

    /// <summary>A popup of the tests' own, in place of any of the app's popups.</summary>
    private sealed class TestPopupViewModel : PopupViewModel<TestPopupView, TestPopupController>
    {
        public override ViewId Id => ViewId.ResultPopup;
    }

    /// <summary>Another popup, which a cast must tell apart from the first.</summary>
    private sealed class OtherPopupViewModel : PopupViewModel<OtherPopupView, OtherPopupController>
    {
        public override ViewId Id => ViewId.TournamentResultPopup;
    }
}
