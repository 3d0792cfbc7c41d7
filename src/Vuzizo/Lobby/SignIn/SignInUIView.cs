using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.SignIn;

/// <summary>
/// The sign-in screen: a button per way of logging in (guest, Facebook, Google, Apple, Amazon) and the gift badge of
/// the Facebook button. It zooms in over the preloader and destroys itself when it closes.
/// </summary>
public partial class SignInUIView : UIViewZoomTransition, IBuiltView<SignInParts>
{
    private ViewParts<SignInParts> _parts;

    public TextButtonElement GuestButtonElement => Parts.GuestButtonElement;

    public TextButtonElement FacebookButtonElement => Parts.FacebookButtonElement;

    public TextButtonElement GoogleButtonElement => Parts.GoogleButtonElement;

    public TextButtonElement AppleButtonElement => Parts.AppleButtonElement;

    public TextButtonElement AmazonButtonElement => Parts.AmazonButtonElement;

    public LayerComposition FacebookGiftLayerComposition => Parts.FacebookGiftLayerComposition;

    private SignInParts Parts => _parts.Of(this);

    public void Build(SignInParts parts) => _parts.Set(parts, this);

    public override void Escape() => HideAndDestroy();
}
