using Vuzizo.App.DeepLinks;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups;
using Vuzizo.Popups.Message;
using Vuzizo.Tests.App.DeepLinks;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Popups.Base;

/// <summary>
/// A popup that a link opened runs its close, confirm and cancel links with that link's origin: a link from outside
/// the app cannot reach through a popup the views and pages its own origin may not open.
/// </summary>
public sealed class PopupLinkOriginTests
{
    private const string Base = "com.pelorin.vuzizo://";
    private const string GrantLink = Base + "?open=itemGrant";
    private const string PlainPageLink = Base + "?action=openUrl&value=http%3A%2F%2Fwww.example.com%2Frules";
    private const string SafePageLink = Base + "?action=openUrl&value=https%3A%2F%2Fwww.example.com%2Frules";

    // The link bed first: the popups' host, made last, is the one the engine's ambient context names.
    private readonly DeepLinkBed _links = new DeepLinkBed().InMenu();
    private readonly PopupBed _bed = new();

    public PopupLinkOriginTests()
    {
        _bed.Container.Bind<DeepLinkManager>().FromInstance(_links.Manager);
        _bed.Start();
    }

    public static TheoryData<DeepLinkOrigin?, string, string, string?> Links => new()
    {
        // origin of the opening link (none: the app's own Execute), the button, the carried link, what it does then
        { null, "closeAction", GrantLink, "open ItemGrant" },
        { DeepLinkOrigin.App, "closeAction", PlainPageLink, "open http://www.example.com/rules" },
        { DeepLinkOrigin.Inbox, "closeAction", GrantLink, null },
        { DeepLinkOrigin.Inbox, "closeAction", PlainPageLink, null },
        { DeepLinkOrigin.Push, "confirmAction", GrantLink, null },
        { DeepLinkOrigin.Vendor, "cancelAction", PlainPageLink, null },
        { DeepLinkOrigin.App, "confirmAction", GrantLink, "open ItemGrant" },
        { DeepLinkOrigin.Inbox, "closeAction", SafePageLink, "open https://www.example.com/rules" },
    };

    [Theory]
    [MemberData(nameof(Links))]
    public void ACarriedLink_RunsWithTheOriginOfTheLinkThatOpenedThePopup(DeepLinkOrigin? origin, string button, string carried, string? done)
    {
        var link = Base + "?open=messagePopup&confirm=generic.ok&cancel=generic.no&" + button + "=[" + carried + "]";
        if (origin is { } given)
        {
            _links.Manager.Execute(link, given);
        }
        else
        {
            _links.Manager.Execute(link);
        }

        Press(button);

        Assert.Equal(done is null ? [] : [done], Done());
    }

    [Fact]
    public void ALinkThatNamesItsOwnOrigin_KeepsTheOriginItCameFrom()
    {
        _links.Manager.Execute(Base + "?open=messagePopup&origin=App&closeAction=[" + GrantLink + "]", DeepLinkOrigin.Inbox);

        Press("closeAction");

        Assert.Empty(Done());
        Assert.Equal([nameof(DeepLinkOrigin.Inbox)], _links.Views.Created[0].Parameters.Where(p => p.Id == ViewParameterId.Origin).Select(p => p.Value));
    }

    /// <summary>Opens the message popup the interpreter asked for, with its parameters, then closes it by the button that carries the link.</summary>
    private void Press(string button)
    {
        var (id, parameters) = Assert.Single(_links.Views.Created);
        Assert.Equal(ViewId.MessagePopup, id);
        _bed.Manager.Create(ViewModel.Get<MessagePopupViewModel>([.. parameters]));
        _bed.Run(PopupUIView.TransitionInDuration);
        var view = _bed.View<MessagePopupUIView>();
        var pressed = button switch
        {
            "confirmAction" => view.ConfirmButtonElement.Node,
            "cancelAction" => view.CancelButtonElement.Node,
            _ => view.CloseButtonElement!.Node,
        };
        _bed.Click(pressed);
        _bed.Run(PopupUIView.TransitionOutDuration);
        Assert.Empty(_bed.Views);
    }

    /// <summary>What the links did after the popup opened: views opened and platform calls.</summary>
    private List<string> Done() => [.. _links.Log.Skip(1), .. _links.Platform.Calls];
}
