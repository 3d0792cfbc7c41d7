/*
 * Checks the behaviour popups share by opening a message popup and closing it by click, back key
 * or controller call. Open builds the popup with the shop link as its close link and, unless told
 * otherwise, runs the opening transition to its end. Results are read from three records: _log for
 * the close callback, _links.Log for links that ran, and _bed.Events for tracking. The order
 * matters throughout: the callback comes with the close, the link only once the view is gone.
 */
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups;
using Vuzizo.Popups.Message;
using Vuzizo.Tests.App.DeepLinks;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Popups.Base;

/// <summary>What every popup shares, shown through the message popup: closing, the back key, the close deep link, events and images.</summary>
public sealed class PopupBaseTests
{
    /// <summary>
    /// Shows up in the link log as "open Shop" when it runs.
    /// </summary>
    private const string ShopLink = "com.pelorin.vuzizo://?open=shop";
    // The link bed first: the popups' host, made last, is the one the engine's ambient context names.
    private readonly DeepLinkBed _links = new DeepLinkBed().InMenu();
    private readonly PopupBed _bed = new();
    /// <summary>
    /// Gains one "close" for each run of the close callback, so its length shows whether the
    /// callback ran twice.
    /// </summary>
    private readonly List<string> _log = [];

    public PopupBaseTests()
    {
        // Bound before Start, so that the popups can find the link manager when a close link has
        // to run.
        _bed.Container.Bind<Vuzizo.App.DeepLinks.DeepLinkManager>().FromInstance(_links.Manager);
        _bed.Start();
    }

    /// <summary>
    /// Looked up again on each use, so it works only while the popup exists. A test that needs the
    /// view after it is destroyed must keep its own reference.
    /// </summary>
    private MessagePopupUIView View => _bed.View<MessagePopupUIView>();

    private MessagePopupUIViewController Controller => View.Node.GetComponent<UIViewInstaller<MessagePopupUIView, MessagePopupUIViewController>>()!.UIViewController!;

    [Fact]
    public void TheCloseButton_Clicks_TracksTheDismissal_RunsTheCloseCallbackOnce_AndTheCloseLinkOnlyOnceTheViewIsGone()
    {
        Open(tracked: true);
        var close = View.CloseButtonElement!.Node;

        _bed.Click(close);
        // Counted while the view is still hiding: the link must not have run yet, or it would open
        // its target over a popup that is on its way out.
        var linksWhileHiding = _links.Log.Count;
        var whileHiding = (View.IsHiding, View.CanvasGroup!.Interactable);
        // A second click during the hide must have no effect: one callback, one dismissal event
        // and one click sound are expected at the end.
        _bed.Click(close);
        _bed.Run(PopupUIView.TransitionOutDuration);

        Assert.Equal(0, linksWhileHiding);
        Assert.Equal((true, false), whileHiding);
        Assert.Equal(["close"], _log);
        Assert.Equal(["open Shop"], _links.Log);
        Assert.Empty(_bed.Views);
        Assert.Equal(["Open_Popup popup_type=MessagePopup", "Dismiss_Popup popup_type=MessagePopup close_trigger=x_button"], _bed.Events);
        // Other sounds are filtered out, so the check covers just the opening sound and the single
        // accepted click.
        Assert.Equal(["PopupIn", "GeneralClick"], _bed.Sounds.Where(s => s is "PopupIn" or "GeneralClick"));
    }

    [Fact]
    public void TheBackKey_DismissesATrackedPopup_WithTheBackButtonTrigger_ThenTheCloseLinkRuns()
    {
        Open(tracked: true);

        _bed.PressBack();
        _bed.Run(PopupUIView.TransitionOutDuration);

        Assert.Equal(["close"], _log);
        Assert.Equal(["open Shop"], _links.Log);
        Assert.Contains("Dismiss_Popup popup_type=MessagePopup close_trigger=back_button", _bed.Events);
        Assert.Empty(_bed.Views);
    }

    [Theory]
    [InlineData(ViewParameterId.CloseDisabled)]
    [InlineData(ViewParameterId.CloseRemoved)]
    public void TheBackKey_DoesNothing_WhileTheCloseIsDisabledOrRemoved(ViewParameterId flag)
    {
        // Written in capitals here and in small letters in the disabled button test: the value is
        // read without regard to case.
        Open(tracked: true, new ViewParameter(flag, "TRUE"));

        _bed.PressBack();
        _bed.Run(1);

        Assert.True(View.Node.ActiveSelf && !View.IsHiding);
        // The last entry is the top of the stack, so the popup still receives the back key after
        // ignoring it.
        Assert.Same(Controller, InputManager.ViewControllerStack[^1]);
        Assert.Empty(_log);
        Assert.Equal(["Open_Popup popup_type=MessagePopup"], _bed.Events);
    }

    [Fact]
    public void ADisabledCloseButton_TakesNoClick()
    {
        Open(tracked: false, new ViewParameter(ViewParameterId.CloseDisabled, "true"));

        // The callback log must stay empty, so a disabled button blocks the whole close and not
        // only the hide.
        _bed.Click(View.CloseButtonElement!.Node);
        _bed.Run(1);

        Assert.False(View.CloseButtonElement.Button!.Interactable);
        Assert.True(View.Node.ActiveSelf);
        Assert.Empty(_log);
    }

    [Fact]
    public void APopupOpenedWithoutDeeplinkOrTracking_SendsNoEvent_AndTrackingAloneNamesTheViewId()
    {
        Open(tracked: false);
        _bed.Click(View.CloseButtonElement!.Node);
        _bed.Run(1);
        // A copy, because the list goes on filling when the second popup opens.
        var untracked = _bed.Events.ToList();

        // Carries a deep link and a type but no tracking flag, and still sends the open event,
        // named after the type. With tracking alone the name is the view id, MessagePopup.
        _bed.Manager.Create(new MessagePopupViewModel { ConfirmKey = "ok" }.With(new ViewParameter(ViewParameterId.Deeplink, "x"), new ViewParameter(ViewParameterId.Type, "promo")));
        _bed.Run(1);

        Assert.Empty(untracked);
        Assert.Equal(["Open_Popup popup_type=promo"], _bed.Events);
    }

    [Fact]
    public void EscapingTwice_CompletesTheRunningHide_AndDestroysTheViewOnce_WithoutASecondCloseCallback()
    {
        Open(tracked: false);
        // Both are kept now, since the properties could not find them once the view is destroyed.
        var (view, controller) = (View, Controller);
        // Runs the close callback and makes the close link due; Escape by itself only takes the
        // view away.
        controller.TriggerOnClose();
        controller.Escape();
        // A few frames put the hide partway through, so the second Escape meets it running.
        _bed.Host.Frames(3);

        controller.Escape();
        // Read before another frame runs, which proves that the second Escape finishes the hide on
        // the spot.
        var destroyed = view.IsDestroyed;
        _bed.Run(1);

        Assert.True(destroyed);
        Assert.Equal(["close"], _log);
        Assert.Equal(["open Shop"], _links.Log);
    }

    [Fact]
    public void EscapeInstantly_AfterAClose_StillRunsTheCloseLink_ButAloneRunsNone()
    {
        Open(tracked: false);
        Controller.TriggerOnClose();
        Controller.EscapeInstantly();
        _bed.Host.Frame();
        // Copied before the second popup, so the two outcomes can be told apart.
        var afterClose = _links.Log.ToList();

        Open(tracked: false);
        // No TriggerOnClose this time, so the link log must keep the single entry left by the
        // first popup.
        Controller.EscapeInstantly();
        _bed.Host.Frame();

        Assert.Equal(["open Shop"], afterClose);
        Assert.Equal(["open Shop"], _links.Log);
        Assert.Empty(_bed.Views);
    }

    [Theory]
    [InlineData("")]
    [InlineData("https://example.com/?open=shop")]
    public void AnEmptyOrForeignCloseLink_RunsNothing(string link)
    {
        // Built without Open, which would add the shop link. The second row has the same query as
        // that link but a different scheme and host, so the query alone must not be enough to run
        // it.
        _bed.Manager.Create(new MessagePopupViewModel { OnCloseAction = () => _log.Add("close") }
            .With(new ViewParameter(ViewParameterId.CloseAction, link)));
        _bed.Run(1);

        _bed.Click(View.CloseButtonElement!.Node);
        _bed.Run(1);

        // Only the link is dropped; the close callback still runs.
        Assert.Equal(["close"], _log);
        Assert.Empty(_links.Log);
    }

    [Fact]
    public void TheViewPopsUpOverTheVeil_AndShrinksAwayWithoutInput()
    {
        // Left unsettled, so the transition can be caught in its first frames.
        Open(tracked: false, settle: false);
        var panel = View.ContentRectTransform!;
        _bed.Host.Frames(2);
        var growing = (panel.Scale.X, View.BackgroundImage!.Color.A);
        _bed.Run(PopupUIView.TransitionInDuration);
        // At the end the panel has its full scale of 1 and the veil exactly the view's background
        // alpha.
        var shown = (panel.Scale.X, View.BackgroundImage.Color.A);

        Controller.Escape();
        _bed.Host.Frames(2);

        Assert.InRange(growing.Item1, 0.01f, 0.9f);
        Assert.InRange(growing.Item2, 0.01f, 0.7f);
        Assert.Equal((1f, View.BackgroundColor.A), shown);
        // The bound lies above 1 so that a panel slightly larger than full size at the start of
        // the hide still passes, while one already gone does not.
        Assert.InRange(panel.Scale.X, 0.01f, 1.2f);
        Assert.False(View.CanvasGroup!.Interactable);
    }

    [Fact]
    public void ImageParameters_FillTheElementOfTheirIdentifier_WhateverItsCase_FromThePopupAtlases()
    {
        // The part before the colon names the element and the part after it the sprite. Capitals
        // in the name still find the portrait, while a value with a second colon leaves the icon
        // without a sprite.
        _bed.Manager.Create(new VariantIconMessagePopupViewModel().With(
            new ViewParameter(ViewParameterId.Image, "PORTRAIT:Circle"),
            new ViewParameter(ViewParameterId.Image, "icon:broken:value")));
        _bed.Run(1);

        var view = _bed.View<VariantIconMessagePopupUIView>();
        Assert.StartsWith("Circle", view.PortraitImageElement!.Image!.Sprite?.Name);
        Assert.False(view.PortraitImageElement.IsActivated);
        Assert.Null(view.IconImageElement!.Image!.Sprite);
        Assert.Equal(0, view.IconImageElement.ActivationId);
    }

    private void Open(bool tracked, params ViewParameter[] more) => Open(tracked, true, more);

    /// <summary>
    /// The second bool picks this overload; without it the popup is opened and settled.
    /// </summary>
    private void Open(bool tracked, bool settle, params ViewParameter[] more)
    {
        // The close link is always present, so a test that expects no link to run is checking the
        // way of closing, not a missing link.
        var parameters = new List<ViewParameter> { new(ViewParameterId.CloseAction, ShopLink) };
        if (tracked)
        {
            parameters.Add(new ViewParameter(ViewParameterId.Tracking, "True"));
        }

        parameters.AddRange(more);
        _bed.Manager.Create(new MessagePopupViewModel { ConfirmKey = "generic.ok", OnCloseAction = () => _log.Add("close") }.With(parameters.ToArray()));
        if (settle)
        {
            // Runs the whole opening transition, so the caller starts with a popup that is fully
            // shown.
            _bed.Run(PopupUIView.TransitionInDuration);
        }
    }
}
