using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Integrations.Ads.Screens;

/// <summary>
/// The rewarded-ad view's parts: the veil that keeps the screen below from being touched while an ad runs, the line
/// shown while the video loads, and the stand-in advert that a development build's ad provider has the app draw.
/// </summary>
public sealed class RewardedAdParts
{
    public required Image Veil { get; init; }

    public required TextElement LoadingTextElement { get; init; }

    /// <summary>The stand-in advert's panel, shown only while such an advert runs.</summary>
    public required Node Advert { get; init; }

    /// <summary>The big count of seconds left, over the advert's picture.</summary>
    public required Label SecondsLabel { get; init; }

    /// <summary>"Reward in N s", then "Reward earned".</summary>
    public required TextElement CountdownTextElement { get; init; }

    /// <summary>Closes the advert; before its end, without the reward.</summary>
    public required Button CloseButton { get; init; }
}
