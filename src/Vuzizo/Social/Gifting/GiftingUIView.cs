/*
 * Gives the controller typed access to the widgets that GiftingTemplates built. Build receives the
 * finished GiftingParts and stores it, and the public properties only read through to it, so Build
 * has to run before any of them is used. The view holds no screen logic; what is shown or enabled
 * is decided by the controller.
 */
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;
using Vuzizo.Social.Buddies.Shared;
using Vuzizo.Social.Gifting.Lists;

namespace Vuzizo.Social.Gifting;

/// <summary>The send-gifts screen's view: the buddies' grid with a search field, the period's count, the send-to-all button; it slides up and down.</summary>
public partial class GiftingUIView : SocialScreenView, IBuiltView<GiftingParts>
{
    private ViewParts<GiftingParts> _parts;

    /// <summary>
    /// The transform of the outermost node the template creates, so the slide carries the frame,
    /// panel and grid together.
    /// </summary>
    public override RectTransform SlidingRect => Parts.SlidingRect;

    public Button CloseButton => Parts.CloseButton;

    public TextButtonElement SendButtonElement => Parts.SendButtonElement;

    public Button FbConnectButton => Parts.FbConnectButton;

    public Button FbConnectNoFriendsButton => Parts.FbConnectNoFriendsButton;

    public Button InviteFriendsButton => Parts.InviteFriendsButton;

    public Button InviteFriendsButtonTopRight => Parts.InviteFriendsButtonTopRight;

    public Node AddFriendsFacebookContainer => Parts.AddFriendsFacebookContainer;

    public Node AddFriendsNativeContainer => Parts.AddFriendsNativeContainer;

    public Node Spinner => Parts.Spinner;

    public Node InviteFriendSpinner => Parts.InviteFriendSpinner;

    public Node InviteFriendSpinnerTopRight => Parts.InviteFriendSpinnerTopRight;

    public Node ListSeparator => Parts.ListSeparator;

    public Node SearchNoResult => Parts.SearchNoResult;

    public LayerComposition LayerComp => Parts.LayerComp;

    public InputField SearchInputField => Parts.SearchInputField;

    public TextElement SearchInputPlaceholderField => Parts.SearchInputPlaceholderField;

    public GiftingList GiftingList => Parts.GiftingList;

    public GiftingUIInfoView InfoView => Parts.InfoView;

    /// <summary>
    /// The single way to the stored parts; a new widget needs an entry in GiftingParts, an
    /// assignment in the template and a property here.
    /// </summary>
    private GiftingParts Parts => _parts.Of(this);

    public void Build(GiftingParts parts)
    {
        _parts.Set(parts, this);
        ViewName = "gifting";
    }
}
