/*
 * Carries the widget references from the template that builds the screen to the code that works
 * it. Every property is required and init-only, so an object initializer that leaves one out does
 * not compile, and no reference can be reassigned later. The widgets themselves stay mutable.
 */
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;
using Vuzizo.Social.Gifting.Lists;

namespace Vuzizo.Social.Gifting;

/// <summary>The send-gifts screen's widgets, as its template builds them.</summary>
public sealed class GiftingParts
{
    public required RectTransform SlidingRect { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>
    /// GiftingSends null-checks the Button inside the view's element of this name, hides it when a
    /// single gift is sent, and shows it again in UpdateSendButton.
    /// </summary>
    public required TextButtonElement SendButtonElement { get; init; }

    public required Button FbConnectButton { get; init; }

    public required Button FbConnectNoFriendsButton { get; init; }

    public required Button InviteFriendsButton { get; init; }

    public required Button InviteFriendsButtonTopRight { get; init; }

    public required Node AddFriendsFacebookContainer { get; init; }

    public required Node AddFriendsNativeContainer { get; init; }

    public required Node Spinner { get; init; }

    public required Node InviteFriendSpinner { get; init; }

    public required Node InviteFriendSpinnerTopRight { get; init; }

    public required Node ListSeparator { get; init; }

    public required Node SearchNoResult { get; init; }

    /// <summary>"None", "NoFriendsNoFacebook", "NoFriendsButFacebook".</summary>
    public required LayerComposition LayerComp { get; init; }

    /// <summary>
    /// Blank text does not narrow the list: BuddySearch.Filter then returns every row.
    /// </summary>
    public required InputField SearchInputField { get; init; }

    public required TextElement SearchInputPlaceholderField { get; init; }

    public required GiftingList GiftingList { get; init; }

    public required GiftingUIInfoView InfoView { get; init; }
}
