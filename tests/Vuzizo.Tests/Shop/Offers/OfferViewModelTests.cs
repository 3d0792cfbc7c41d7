/*
 * Checks how the offer view models take up an opening's parameters, and what their conversion to
 * the newer popups' models keeps. A test builds a model, feeds it parameters through With, which
 * returns the model so the call can end an initialiser, and then compares the fields, often as one
 * tuple. ToV2 is tested on the result by calling the converted model's callbacks and asking it for
 * its id. No popup is opened, so no bed or catalogue is set up.
 */
using Vuzizo.Interface.ViewModels;
using Vuzizo.Shop.Offers;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Shop.Offers;

/// <summary>The offer view models read from an opening's parameters and their conversion to the newer popups.</summary>
public sealed class OfferViewModelTests
{
    private static ViewParameter P(ViewParameterId id, string value) => new(id, value);

    [Fact]
    public void TheOlderOffer_ReadsEveryParameter_AndAnAbsentOneLeavesItsField()
    {
        // The two "kept" fields are set before With and get no parameter, so a reader that cleared
        // what it did not find would wipe them.
        var model = new SpecialOfferPopupViewModel { TitleKey = "kept", CancelKey = "kept.cancel" }.With(
            P(ViewParameterId.Value, "offer.1"), P(ViewParameterId.Confirm, "generic.buy"), P(ViewParameterId.CompleteAction, "done"),
            P(ViewParameterId.ConfirmAction, "confirmed"), P(ViewParameterId.CancelAction, "cancelled"), P(ViewParameterId.Message, "msg"),
            P(ViewParameterId.ConfirmDisabled, "TRUE"), P(ViewParameterId.CancelDisabled, "maybe"));

        Assert.Equal(("offer.1", "generic.buy", "done", "confirmed", "cancelled", "msg", "kept", "kept.cancel"),
            (model.ProductId, model.ConfirmKey, model.CompleteAction, model.ConfirmAction, model.CancelAction, model.MessageKey, model.TitleKey, model.CancelKey));
        // "TRUE" is read as true despite its capitals, while "maybe" counts as false and does not
        // throw.
        Assert.Equal((true, false), (model.HasDisabledConfirm, model.HasDisabledCancel));
    }

    [Fact]
    public void ToV2_CarriesTheOpenersActionsAndThePopupFields_ButNotTheParameters()
    {
        var log = new List<string>();
        var model = new SpecialOfferPopupViewModel
        {
            ProductId = "offer.1", TitleKey = "t", CompleteAction = "c", CancelKey = "no",
            OnDisposeAction = () => log.Add("disposed"), OnErrorAction = _ => log.Add("error"), OnCloseAction = () => log.Add("closed"),
            HasDisabledClose = true, CloseAction = "close",
        }.With(P(ViewParameterId.Tracking, "true"));

        var v2 = model.ToV2();
        // The three callbacks are called through the converted model, and the order of the log
        // shows that none of them was swapped for another.
        v2.OnDisposeAction!();
        v2.OnErrorAction!(new InvalidOperationException());
        v2.OnCloseAction!();

        Assert.Equal(("offer.1", "t", "c", true, "close"), (v2.ProductId, v2.TitleKey, v2.CompleteAction, v2.HasDisabledClose, v2.CloseAction));
        Assert.Equal(["disposed", "error", "closed"], log);
        // Tracking reached the older model through With, so a null here shows that ToV2 copies
        // fields and leaves the parameter list behind.
        Assert.Null(v2.GetParameter(ViewParameterId.Tracking));
        Assert.Equal(ViewId.SpecialOfferV2Popup, v2.Id);
    }

    [Fact]
    public void TheNewerOffer_ReadsOnlyItsOwnParameters()
    {
        // Cancel is passed as well, to show that a parameter this model has no use for does no
        // harm to the other two.
        var model = new SpecialOfferV2PopupViewModel().With(P(ViewParameterId.Value, "offer.1"), P(ViewParameterId.Title, "t"), P(ViewParameterId.Cancel, "no"));

        Assert.Equal(("offer.1", "t"), (model.ProductId, model.TitleKey));
    }

    [Fact]
    public void TheDoubleOffer_TakesEveryValueAsAProduct_InOrder_AndNoneAsAnEmptyList()
    {
        // Value comes twice with a Message between, so the products must be gathered from the
        // whole list, giving a then b.
        var model = new SpecialOfferDoublePopupViewModel().With(P(ViewParameterId.Value, "a"), P(ViewParameterId.Message, "m"), P(ViewParameterId.Value, "b"));
        var none = new SpecialOfferDoublePopupViewModel().With(P(ViewParameterId.Title, "t"));

        Assert.Equal(["a", "b"], model.ProductIds);
        Assert.Equal("m", model.MessageKey);
        Assert.Empty(none.ProductIds);
        var v2 = model.ToV2();
        Assert.Equal(["a", "b"], v2.ProductIds);
        Assert.Equal(("m", ViewId.SpecialOfferDoubleV2Popup), (v2.MessageKey, v2.Id));
    }
}
