using Engine.Geometry;
using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Interface.Widgets;

/// <summary>One tab of a <see cref="UITabManager"/>: a header button and the page it shows while active.</summary>
public class UITab : Component
{
    /// <summary>The tab's header button.</summary>
    public Button? Button { get; set; }

    /// <summary>The page shown while the tab is active.</summary>
    public Node? Content { get; set; }

    [Inject]
    public ITabPictures ResourceManager { get; set; } = null!;

    /// <summary>The header in front of the others, in the active look, and the page shown.</summary>
    public virtual void SetActive()
    {
        Button?.Node.SetAsLastSibling();
        Style(ResourceManager.ActiveTabImage, TabColors.HighlightedTabButtonTextColor);
        Content?.SetActive(true);
    }

    public virtual void SetInactive()
    {
        Style(ResourceManager.InactiveTabImage, TabColors.RegularTabButtonTextColor);
        Content?.SetActive(false);
    }

    private void Style(Sprite? picture, Color title)
    {
        if (Button?.Node.GetComponent<Image>() is { } image && picture is not null)
        {
            image.Sprite = picture;
        }

        if (Node.GetComponentInChildren<Label>(includeInactive: true) is { } label)
        {
            label.Color = title;
        }
    }
}
