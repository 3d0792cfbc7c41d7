using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups;

/// <summary>
/// The blocks the popups' code-built templates share, in the game's look: the popup frame wired to a popup view (veil,
/// zooming panel, close button, title), localized text elements on labels, and text buttons of a kind. The popups'
/// controllers play the click of their buttons themselves, so the button elements made here stay silent.
/// </summary>
public static class PopupBlocks
{
    /// <summary>The frame of <see cref="PopupFrame"/> on <paramref name="view"/>'s root, wired: veil, panel, close button and title.</summary>
    public static PopupParts Frame(PopupUIView view, Vector2? size = null)
    {
        ArgumentNullException.ThrowIfNull(view);
        var parts = PopupFrame.Build(view.Node, string.Empty, size ?? Shapes.PopupSize);
        view.BackgroundImage = parts.Scrim;
        view.ContentRectTransform = parts.Panel.Transform;
        view.CanvasGroup = view.Node.AddComponent<CanvasGroup>();
        view.CloseButtonElement = ButtonElement.Attach<ButtonElement>(parts.Close);
        return parts;
    }

    /// <summary>A localized text element on <paramref name="label"/>: keys show their text, plain texts show as written.</summary>
    public static TextElement Text(Label label)
    {
        ArgumentNullException.ThrowIfNull(label);
        label.Node.AddComponent<LocaRichTextLabel>();
        var element = label.Node.AddComponent<TextElement>();
        element.Text = label;
        return element;
    }

    /// <summary>A label of <paramref name="style"/> filling a new child of <paramref name="parent"/>, as a text element.</summary>
    public static TextElement Text(Node parent, TextStyle style, string name, float inset = 0) =>
        Text(Ui.Text(parent, string.Empty, style, inset: inset, name: name));

    /// <summary>A button of <paramref name="kind"/> whose label is a text element.</summary>
    public static TextButtonElement TextButton(Node parent, ButtonKind kind, string name, Vector2? size = null)
    {
        var button = Ui.Button(parent, string.Empty, kind, size, name);
        var element = ButtonElement.Attach<TextButtonElement>(button);
        element.TextElement = Text(button.Node.GetComponentInChildren<Label>()!);
        return element;
    }
}
