using Engine.Injection;
using Engine.Signals;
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

    // The template's icon until the message's own has come: a tinted disc, where a picture shows in its own colours.
    private Engine.UI.Sprites.Sprite? _placeholder;
    private Engine.Geometry.Color _placeholderColour = Engine.Geometry.Color.White;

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
        var views = Content.GetComponent<InboxMessagesListItemViewInterface>() ?? Root.GetComponentInChildren<InboxMessagesListItemViewInterface>(includeInactive: true);
        ViewInterface = views ?? throw new InvalidOperationException("The message row template has no InboxMessagesListItemViewInterface.");
        if (views.Icon is { } placeholder)
        {
            (_placeholder, _placeholderColour) = (placeholder.Sprite, placeholder.Color);
        }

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
            if (model.Icon is { } sprite)
            {
                icon.Sprite = sprite;
                icon.Color = ReferenceEquals(sprite, _placeholder) ? _placeholderColour : Engine.Geometry.Color.White;
            }
            else
            {
                // A reused row shows the placeholder, not the picture of the message it showed before.
                (icon.Sprite, icon.Color) = (_placeholder, _placeholderColour);
                model.Icon = _placeholder;
                model.LoadIcon();
            }
        }
    }
}
