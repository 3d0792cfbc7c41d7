/*
 * Opens message and alert popups on a popup bed and checks what the player sees and what a press
 * sets off. Tests go through Open, which fills in logging callbacks, creates the popup and waits
 * for its entry transition; they then click a button or press back and run the bed on. Callbacks
 * write into one log, deep links into the link bed's log and tracking into the bed's events, so
 * the order and absence of effects can be checked separately. The later tests deal with several
 * popups at once, their canvases and the alerts that outlive the others.
 */
using Engine.UI.Widgets;
using Vuzizo.App.DeepLinks;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups;
using Vuzizo.Popups.Message;
using Vuzizo.Tests.App.DeepLinks;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Popups.Message;

/// <summary>The message and alert popups: texts and buttons from keys, the two buttons' callbacks and links, the alert's looks and canvases.</summary>
public sealed class MessagePopupTests
{
    private const string ShopLink = "com.pelorin.vuzizo://?open=shop";
    private const string InboxLink = "com.pelorin.vuzizo://?open=inbox";
    private readonly DeepLinkBed _links = new DeepLinkBed().InMenu();
    private readonly PopupBed _bed = new();
    private readonly List<string> _log = [];

    public MessagePopupTests()
    {
        // Bound before the bed starts, so that the popups use the manager whose log the tests
        // read.
        _bed.Container.Bind<DeepLinkManager>().FromInstance(_links.Manager);
        _bed.Start();
    }

    [Fact]
    public void Confirm_RunsItsCallbackAtThePress_ItsLinkOnceTheHideHasDestroyedTheView_AndNeitherCloseNorItsLink()
    {
        // Both a confirm and a close link are given, so the test can show that confirming follows
        // the first and leaves the second alone.
        Open(new MessagePopupViewModel().With(
            new ViewParameter(ViewParameterId.Confirm, "generic.ok"),
            new ViewParameter(ViewParameterId.ConfirmAction, ShopLink),
            new ViewParameter(ViewParameterId.CloseAction, InboxLink),
            new ViewParameter(ViewParameterId.Tracking, "True")));
        var view = _bed.View<MessagePopupUIView>();

        _bed.Click(view.ConfirmButtonElement!.Node);
        // Taken before the clock moves: "confirm|0" means that the callback has run while no link
        // has been opened yet.
        var atPress = string.Join(",", _log) + "|" + _links.Log.Count;
        // The link waits for the hide, so running exactly the transition's length is enough to
        // open it and destroy the view.
        _bed.Run(PopupUIView.TransitionOutDuration);

        Assert.Equal("confirm|0", atPress);
        Assert.Equal(["confirm"], _log);
        Assert.Equal(["open Shop"], _links.Log);
        Assert.Contains("Click_Deeplink popup_type=MessagePopup deeplink_id=MessagePopup", _bed.Events);
        Assert.True(view.IsDestroyed);
    }

    [Fact]
    public void Cancel_TracksTheCloseButtonDismissal_AndRunsTheCancelLink()
    {
        // The Type parameter names the popup in the tracking events, here "offer"; the confirm
        // test gives none and its event carries the view's own name, MessagePopup.
        Open(new MessagePopupViewModel().With(
            new ViewParameter(ViewParameterId.Cancel, "generic.no"),
            new ViewParameter(ViewParameterId.CancelAction, InboxLink),
            new ViewParameter(ViewParameterId.Deeplink, "x"),
            new ViewParameter(ViewParameterId.Type, "offer")));

        _bed.Click(_bed.View<MessagePopupUIView>().CancelButtonElement!.Node);
        _bed.Run(PopupUIView.TransitionOutDuration);

        Assert.Equal(["cancel"], _log);
        Assert.Equal(["open Inbox"], _links.Log);
        // The whole event list is compared, so following the cancel link must not add a
        // Click_Deeplink event as the confirm link does.
        Assert.Equal(["Open_Popup popup_type=offer", "Dismiss_Popup popup_type=offer close_trigger=close_button"], _bed.Events);
    }

    [Fact]
    public void ButtonsWithoutKeys_AreHidden_DisabledOnesTakeNoClick_AndTextsFallBackToTheDefaults()
    {
        Open(new MessagePopupViewModel().With(
            new ViewParameter(ViewParameterId.Confirm, "generic.ok"),
            new ViewParameter(ViewParameterId.ConfirmDisabled, "true")));
        var view = _bed.View<MessagePopupUIView>();

        // The button is visible but disabled, so this click must leave the log empty.
        _bed.Click(view.ConfirmButtonElement!.Node);

        Assert.False(view.CancelButtonElement!.Node.ActiveSelf);
        Assert.True(view.ConfirmButtonElement.Node.ActiveSelf);
        Assert.Equal("generic.ok", view.ConfirmButtonElement.TextElement!.Text!.Text);
        Assert.Empty(_log);
        Assert.Equal("popup.message.message.default", view.MessageTextElement!.Text!.Text);
        Assert.Equal("popup.message.title.default", view.TitleTextElement!.Text!.Text);
    }

    [Fact]
    public void APlainMessage_ShowsAsWritten_MarkupAndAll()
    {
        Open(new AlertMessagePopupViewModel { TitleKey = "<b>Zoé</b>", HasPlainTitleKey = true, MessageKey = "a <color=red>b</color>", HasPlainMessageKey = true });
        var view = _bed.View<AlertMessagePopupUIView>();

        Assert.Equal(("<b>Zoé</b>", false), (view.TitleTextElement!.Text!.PlainText, view.TitleTextElement.Text.RichText));
        Assert.Equal("a <color=red>b</color>", view.MessageTextElement!.Text!.PlainText);
    }

    /// <summary>
    /// Title and close button vary independently, which gives four looks, each with its own style
    /// layer.
    /// </summary>
    [Theory]
    [InlineData("title", false, AlertMessagePopupUIView.StyleTitleLayer)]
    [InlineData("title", true, AlertMessagePopupUIView.StyleTitleNoCloseLayer)]
    [InlineData("", false, AlertMessagePopupUIView.StyleNoTitleLayer)]
    [InlineData("", true, AlertMessagePopupUIView.StyleNoTitleNoCloseLayer)]
    public void TheAlertsLook_FollowsItsTitleAndItsRemovedClose(string title, bool removed, string layer)
    {
        Open(new AlertMessagePopupViewModel { TitleKey = title, HasRemovedClose = removed, ConfirmKey = "generic.ok" });
        var view = _bed.View<AlertMessagePopupUIView>();
        // The titled and untitled looks put the message in different text elements, so the
        // expected one is chosen by the title.
        var shown = title.Length > 0 ? view.MessageTextElement! : view.MessageOnlyTextElement!;
        var other = title.Length > 0 ? view.MessageOnlyTextElement! : view.MessageTextElement!;

        // Only the look's own parts show: an untitled alert has neither the header nor the titled look's message.
        Assert.True(shown.Node.ActiveInHierarchy, "The alert's message does not show.");
        Assert.False(other.Node.ActiveInHierarchy, "The other look's message shows too.");
        Assert.Equal(title.Length > 0, view.TitleTextElement!.Node.ActiveInHierarchy);

        // The back key closes an alert that has a close button and must do nothing to one whose
        // close was removed. The layer and texts are read afterwards, even from a view that is
        // already destroyed.
        _bed.PressBack();
        _bed.Run(1);

        Assert.Equal(layer, view.StyleLayerComposition!.Active!.Name);
        Assert.Equal(!removed, view.CloseButtonElement!.Node.ActiveSelf);
        Assert.Equal("popup.alertMessage.message.default", shown.Text!.Text);
        Assert.Equal(removed, !view.IsDestroyed);
    }

    [Fact]
    public void TwoAlerts_AreShownTogether()
    {
        Open(new AlertMessagePopupViewModel(ViewPresetId.Generic));
        Open(new AlertMessagePopupViewModel(ViewPresetId.NoInternet));

        Assert.Equal(2, _bed.Views.OfType<AlertMessagePopupUIView>().Count(v => v.Node.ActiveSelf));
    }

    [Fact]
    public void OwnCanvases_SortTheListedPartsUpFromTheInitialOrder()
    {
        Open(new AlertMessagePopupViewModel(ViewPresetId.Generic) { UseOwnCanvas = true, InitialSortingOrder = 20 });
        var view = _bed.View<AlertMessagePopupUIView>();

        // The expected orders are consecutive from 20, so 20, 21, 22 and on in the order of
        // CanvasParts. A part that does not override its sorting counts as -1 and fails the
        // comparison.
        Assert.Equal(Enumerable.Range(20, view.CanvasParts.Count),
            view.CanvasParts.Select(p => p.GetComponent<CanvasOverride>()!).Select(c => c.OverrideSorting ? c.SortingOrder : -1));
    }

    [Fact]
    public void ACriticalAlert_StaysOpen_WhenAnotherViewTakesTheFocus_OrEveryViewIsClosed_AndStaysOnTop()
    {
        Open(new MessagePopupViewModel { ConfirmKey = "generic.ok" });
        var below = _bed.View<MessagePopupUIView>();
        Open(new AlertMessagePopupViewModel(ViewPresetId.DuplicateLogin) { OnConfirmAction = () => _log.Add("retry") });
        var critical = _bed.View<AlertMessagePopupUIView>();
        Open(new AlertMessagePopupViewModel(ViewPresetId.Generic));
        // Two alerts of the same type are open by now, so the ordinary one is found by excluding
        // the critical one.
        var ordinary = _bed.Views.OfType<AlertMessagePopupUIView>().Single(v => v != critical);

        var focused = false;
        // Focusing the lowest popup has to clear the views above it. The ordinary alert goes, the
        // critical one stays active and last in the view list, and the callback still runs
        // although that alert remains.
        _bed.Manager.Focus(below, () => focused = true);
        _bed.Run(1);
        var afterFocus = (focused, ordinary.IsDestroyed, critical.Node.ActiveSelf, _bed.Views[^1] == critical);
        // Closing everything takes the focused popup away too, but the critical alert must neither
        // vanish nor begin to hide.
        InputManager.RemoveAllViewsFromStack(null);
        _bed.Run(1);

        Assert.Equal((true, true, true, true), afterFocus);
        Assert.True(below.IsDestroyed);
        Assert.True(critical.Node.ActiveSelf && !critical.IsHiding);
        // The player's own press still closes it, and "retry" alone in the log shows that neither
        // forced closing ran a callback of any popup.
        _bed.Click(critical.ConfirmButtonElement!.Node);
        _bed.Run(1);
        Assert.Equal(["retry"], _log);
        Assert.True(critical.IsDestroyed);
    }

    /// <summary>
    /// Callbacks that a test has set are kept, and the missing ones are filled with entries in the
    /// log. The run lets the entry transition finish before the test presses anything.
    /// </summary>
    private void Open<TView, TController>(MessagePopupViewModel<TView, TController> model)
        where TView : UIView
        where TController : UIViewController<TView>
    {
        model.OnConfirmAction ??= () => _log.Add("confirm");
        model.OnCancelAction ??= () => _log.Add("cancel");
        model.OnCloseAction ??= () => _log.Add("close");
        _bed.Manager.Create(model);
        _bed.Run(PopupUIView.TransitionInDuration);
    }
}
