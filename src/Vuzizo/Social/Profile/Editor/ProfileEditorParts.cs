/*
 * Carries the editor's widgets from the built template to ProfileEditorPopupUIView, which keeps
 * them through Build, and on to the controller, which reads them from the view's Parts. Each one
 * is required and init-only, so it must be given when the object is made and is not exchanged
 * afterwards.
 */
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Social.Profile.Editor;

/// <summary>The profile editor's widgets, as its template builds them.</summary>
public sealed class ProfileEditorParts
{
    public required InputField PlayerNameInputField { get; init; }

    public required TextElement TitleTextElement { get; init; }

    public required TextButtonElement CancelButtonElement { get; init; }

    public required TextButtonElement ConfirmButtonElement { get; init; }

    public required RadioButtonGroup TabButtonsAvatars { get; init; }

    public required ToggleGroup AvatarToggleGroup { get; init; }

    /// <summary>The template of one avatar to choose.</summary>
    public required ViewTemplate AvatarTemplate { get; init; }

    /// <summary>The scrolled row of avatars.</summary>
    public required RectTransform AvatarContainer { get; init; }

    /// <summary>
    /// The window onto the row: the row scrolls only while AvatarContainer is wider than this, and
    /// the arrows measure their steps against its width.
    /// </summary>
    public required RectTransform AvatarViewport { get; init; }

    public required ScrollRect AvatarScrollRect { get; init; }

    public required ButtonElement ArrowLeftButtonElement { get; init; }

    public required ButtonElement ArrowRightButtonElement { get; init; }

    public required Image ShadowLeftImage { get; init; }

    public required Image ShadowRightImage { get; init; }

    public required Node InvalidNameMessage { get; init; }

    /// <summary>
    /// Switched together with InvalidNameMessage, by UpdateInvalidNameMessage.
    /// </summary>
    public required Node InvalidNameErrorOverlay { get; init; }

    public required Node InvalidAvatarMessage { get; init; }
}
