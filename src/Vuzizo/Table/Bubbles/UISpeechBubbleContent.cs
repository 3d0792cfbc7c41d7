using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Widgets;

namespace Vuzizo.Table.Bubbles;

/// <summary>One of a speech bubble's contents: a message with or without a picture, and the bubble height it needs.</summary>
public class UISpeechBubbleContent : Component
{
    /// <summary>The bubble's height while this content shows.</summary>
    public float BubbleHeight { get; set; } = 80f;

    /// <summary>The message's label, when this content shows one.</summary>
    public Label? Text { get; set; }

    /// <summary>The trump's or the emoji's picture, when this content shows one.</summary>
    public Image? Image { get; set; }

    /// <summary>Writes the message and the picture into the parts this content has, and shows it.</summary>
    public void SetData(string? message, Sprite? picture)
    {
        if (Text is not null)
        {
            Text.Text = message ?? string.Empty;
        }

        if (Image is not null)
        {
            Image.Sprite = picture;
        }

        Node.SetActive(true);
    }
}
