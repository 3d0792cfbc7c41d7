using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.SignIn;

/// <summary>
/// The sign-in screen: a button per way of logging in (guest, Facebook, Google, Apple, Amazon) and the gift badge of
/// the Facebook button. It zooms in over the preloader and destroys itself when it closes.
/// </summary>
public partial class SignInUIView : UIViewZoomTransition
{
    public TextButtonElement? GuestButtonElement { get; set; }

    public TextButtonElement? FacebookButtonElement { get; set; }

    public TextButtonElement? GoogleButtonElement { get; set; }

    public TextButtonElement? AppleButtonElement { get; set; }

    public TextButtonElement? AmazonButtonElement { get; set; }

    /// <summary>The gift badge on the Facebook button: layers "On" and "Off".</summary>
    public LayerComposition? FacebookGiftLayerComposition { get; set; }

    public override void Escape() => HideAndDestroy();
}
