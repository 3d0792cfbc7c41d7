using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// The small badge with the number of things waiting on a menu button or list entry. Every part is optional: an
/// operation that needs a missing part does nothing, and a badge without a group still shows and hides through its
/// object's active state.
/// </summary>
public class NotificationElement : Component
{
    /// <summary>Fades the badge.</summary>
    public CanvasGroup? Group { get; set; }

    /// <summary>The badge's background.</summary>
    public Image? Image { get; set; }

    /// <summary>An icon inside the badge.</summary>
    public Image? IconImage { get; set; }

    /// <summary>The count.</summary>
    public Label? Text { get; set; }

    /// <summary>Shows the badge for a positive count ("9+" from 10 on) and hides it otherwise.</summary>
    public void SetValue(long count)
    {
        var shown = count > 0;
        Node.SetActive(shown);
        if (Group is { } group)
        {
            group.Alpha = shown ? 1 : 0;
        }

        SetText(BadgeCount.Text(count));
    }

    /// <summary>The group's alpha, clamped to 0..1.</summary>
    public void SetVisibility(float alpha)
    {
        if (Group is { } group)
        {
            group.Alpha = Math.Clamp(alpha, 0, 1);
        }
    }

    public void SetVisible(bool visible) => SetVisibility(visible ? 1 : 0);

    public virtual void SetIconImage(Sprite? picture)
    {
        if (IconImage is { } icon)
        {
            icon.Sprite = picture;
        }
    }

    public virtual void SetText(string text)
    {
        if (Text is { } label)
        {
            label.Text = text;
        }
    }

    /// <summary>
    /// Template validation: the group and background from the badge's own object, the icon and the label from the
    /// first image and label among its children that are not on its own object.
    /// </summary>
    public virtual void OnValidate()
    {
        Group ??= Node.GetComponent<CanvasGroup>();
        Image ??= Node.GetComponent<Image>();
        IconImage ??= FirstBelow<Image>();
        Text ??= FirstBelow<Label>();
    }

    private T? FirstBelow<T>()
        where T : Component =>
        Node.GetComponentsInChildren<T>(includeInactive: true).FirstOrDefault(c => c.Node != Node);
}
