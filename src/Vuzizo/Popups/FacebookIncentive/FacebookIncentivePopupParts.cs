/*
 * Carries the title and login button to the view's Build; both must be set when it is created.
 */
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.FacebookIncentive;

/// <summary>What the Facebook invitation's template builds.</summary>
public sealed class FacebookIncentivePopupParts
{
    public required TextElement TitleTextElement { get; init; }

    public required TextButtonElement FacebookButtonElement { get; init; }
}
