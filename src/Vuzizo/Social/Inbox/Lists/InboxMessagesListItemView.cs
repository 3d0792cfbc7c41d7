using Engine.Geometry;
using Engine.Injection;
using Engine.Signals;
using Engine.UI.Sprites;
using Engine.UI.Widgets;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Localization;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Social.Inbox.Lists;

/// <summary>A message's row: title, subtitle, time and icon, at half opacity once read; a tap opens the message.</summary>
public sealed class InboxMessagesListItemView : SocialCell<InboxMessagesListItemModel>
{
    public const float ReadAlpha = 0.5f;

    [Inject]
    public ILocalizationManager? Texts { get; set; }

    public InboxMessagesListItemViewInterface? ViewInterface { get; private set; }

    public Signal<InboxMessagesListItemModel> OnItemSelectedEvent { get; } = new();

    /// <summary>The text of <paramref name="text"/> when it is a localization key, else the text itself.</summary>
    public static string Localized(ILocalizationManager? texts, string? text)
    {
        if (string.IsNullOrEmpty(text) || texts is null)
        {
            return text ?? string.Empty;
        }

        var localized = texts.GetLocalized(text, keyAsFallback: true);
        return string.IsNullOrEmpty(localized) ? text : localized;
    }

    public override void CollectViews()
    {
        var views = FindViews<InboxMessagesListItemViewInterface>("message row");
        ViewInterface = views;
        views.Trigger?.OnClick.AddListener(() =>
        {
            if (Model is { } model)
            {
                OnItemSelectedEvent.Invoke(model);
            }
        });
    }

    protected override void Render(InboxMessagesListItemModel model)
    {
        if (ViewInterface is not { } views)
        {
            return;
        }

        // Texts from the server or a vendor: shown as plain text, never read as markup.
        views.Title?.SetText(Localized(Texts, model.Message.Title));
        views.SubTitle?.SetText(Localized(Texts, model.Message.SubTitle));
        views.Date?.SetText(model.LocalTime);
        if (views.Group is { } group)
        {
            group.Alpha = model.Message.IsRead ? ReadAlpha : 1f;
        }

        if (views.Icon is { } icon)
        {
            ShowIcon(icon, model.Icon);
            if (model.Icon is null)
            {
                model.LoadIcon();
            }
        }
    }

    /// <summary>
    /// Shows a message's icon in its own colours, or, while it has none, the gold disc that stands in for it (a cell
    /// drawn again for another message loses the last one's icon).
    /// </summary>
    public static void ShowIcon(Image icon, Sprite? sprite)
    {
        ArgumentNullException.ThrowIfNull(icon);
        icon.Sprite = sprite ?? StyleSprites.Circle;
        icon.Color = sprite is null ? Palette.Gold : Color.White;
    }
}
