/*
 * Gives the controller the title and login button, read from the parts that Build stored.
 */
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.FacebookIncentive;

/// <summary>The Facebook invitation's view: a title and the login button.</summary>
public partial class FacebookIncentivePopupUIView : PopupUIView, IBuiltView<FacebookIncentivePopupParts>
{
    private ViewParts<FacebookIncentivePopupParts> _parts;

    public TextElement TitleTextElement => _parts.Of(this).TitleTextElement;

    public TextButtonElement FacebookButtonElement => _parts.Of(this).FacebookButtonElement;

    /// <summary>
    /// Must run before the controller's Initialize, which already reads the login button to wire
    /// its click.
    /// </summary>
    public void Build(FacebookIncentivePopupParts parts) => _parts.Set(parts, this);
}
