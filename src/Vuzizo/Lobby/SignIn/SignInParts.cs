using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.SignIn;

/// <summary>The sign-in screen's buttons, as its template builds them.</summary>
public sealed class SignInParts
{
    public required TextButtonElement GuestButtonElement { get; init; }

    public required TextButtonElement FacebookButtonElement { get; init; }

    public required TextButtonElement GoogleButtonElement { get; init; }

    public required TextButtonElement AppleButtonElement { get; init; }

    public required TextButtonElement AmazonButtonElement { get; init; }

    /// <summary>The gift badge on the Facebook button: layers "On" and "Off".</summary>
    public required LayerComposition FacebookGiftLayerComposition { get; init; }
}
