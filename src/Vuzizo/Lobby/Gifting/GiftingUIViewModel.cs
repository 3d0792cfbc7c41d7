/*
 * Pairs the Gifting view with its controller under ViewId.Gifting and holds no state itself.
 */
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Lobby.Gifting;

/// <summary>Opens the Gifting screen.</summary>
public class GiftingUIViewModel : ViewModel<GiftingUIView, GiftingUIViewController>
{
    public override ViewId Id => ViewId.Gifting;
}
