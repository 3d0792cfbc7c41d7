/*
 * Builds the node tree of the persona panel and hands its labels and images to the view as one
 * parts object. Create pairs the view with its controller and passes Build as the step that fills
 * the panel; Build lays out a picture box and a text column with the helpers Image and Line. Texts
 * start empty and images without a sprite, since BotProfileView writes them for each persona
 * shown.
 */
using System.Numerics;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;

namespace Vuzizo.Table.Robots;

/// <summary>The persona panel's template: a side panel with the persona's name as its title, avatar and polaroid on the left, its texts on the right.</summary>
public static class BotProfileTemplate
{
    public static readonly Vector2 Size = new(880, 460);

    public static ViewTemplate Create() => ViewTemplates.Create<BotProfileView, BotProfileViewController, BotProfileParts>(Build);

    private static BotProfileParts Build(BotProfileView view)
    {
        // The title starts empty because it doubles as NameText, which UpdateView sets to the
        // persona's name.
        var parts = SlidePanelFrame.Build(view, string.Empty, Size);
        var pictures = Ui.Box(parts.Content, "Pictures", new Vector2(300, 300), new Vector2(0, 0.5f));
        var polaroid = Ui.Box(pictures, "Polaroid", new Vector2(220, 260), new Vector2(0.5f, 0.5f), new Vector2(30, 0));
        Ui.Fill(polaroid, Palette.Chalk, StyleSprites.Panel);
        var polaroidImage = Image(Ui.Stretched(polaroid, "Picture", Spacing.M));
        var avatar = Image(Ui.Box(pictures, "Avatar", new Vector2(120, 120), new Vector2(0, 0)));

        // The 300 height must hold the four lines and their gaps: 40 + 40 + 40 + 150 = 270,
        // leaving 30 for three gaps.
        var texts = Ui.Box(parts.Content, "Texts", new Vector2(480, 300), new Vector2(1, 0.5f));
        Ui.Column(texts, Spacing.S);
        return new BotProfileParts
        {
            NameText = parts.Title,
            Polaroid = polaroidImage,
            Avatar = avatar,
            LevelText = Line(texts, "Level", TextStyle.Heading),
            AgeText = Line(texts, "Age", TextStyle.Body),
            LocationText = Line(texts, "Location", TextStyle.Body),
            DescriptionText = Line(texts, "Description", TextStyle.BodyMuted, 150),
        };
    }

    private static Image Image(Node node)
    {
        var image = node.AddComponent<Image>();
        // Keeps a picture's proportions when they differ from its box, such as the square 120 by
        // 120 avatar.
        image.PreserveAspect = true;
        return image;
    }

    private static Label Line(Node column, string name, TextStyle style, float height = 40)
    {
        var line = Ui.Box(column, name, new Vector2(480, height), new Vector2(0.5f));
        Ui.Prefer(line, -1, height);
        return Ui.Text(line, string.Empty, style, TextAnchor.UpperLeft);
    }
}
