/*
 * Pairs the gifting view with its controller under ViewId.Gifting, adding no state.
 */
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Social.Gifting;

/// <summary>Opens the Gifting screen.</summary>
public class GiftingUIViewModel : ViewModel<GiftingUIView, GiftingUIViewController>
{
    public override ViewId Id => ViewId.Gifting;
}
