/*
 * Gives the rating controller typed access to the elements PromptTemplates.Rate creates: Build
 * stores the template's parts, and the properties look them up there on every read.
 */
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Prompts;

/// <summary>The rating prompt's view: a title, a message, a portrait, five stars and up to two buttons.</summary>
public class RatePopupUIView : PopupUIView, IBuiltView<RatePopupParts>
{
    private ViewParts<RatePopupParts> _parts;

    public TextElement TitleTextElement => _parts.Of(this).TitleTextElement;

    public TextElement MessageTextElement => _parts.Of(this).MessageTextElement;

    public LoaderImageElement PortraitImageElement => _parts.Of(this).PortraitImageElement;

    public TextButtonElement CancelButtonElement => _parts.Of(this).CancelButtonElement;

    public TextButtonElement ConfirmButtonElement => _parts.Of(this).ConfirmButtonElement;

    /// <summary>
    /// Index 0 is the star that reads 1; the controller passes these indexes to LightStars when a
    /// star is hovered.
    /// </summary>
    public ButtonElement[] StarButtonElements => _parts.Of(this).StarButtonElements;

    public void Build(RatePopupParts parts) => _parts.Set(parts, this);
}
