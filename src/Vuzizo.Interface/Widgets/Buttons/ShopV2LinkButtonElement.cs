using System.Numerics;
using Engine.Geometry;

namespace Vuzizo.Interface.Widgets;

/// <summary>A category link of the shop: the focused one is drawn full size in the focus colour, the others at half size.</summary>
public sealed class ShopV2LinkButtonElement : TextButtonElement
{
    public static readonly Color NormalColor = Color.FromBytes(252, 240, 205);
    public static readonly Color FocusColor = Color.FromBytes(29, 168, 164);

    public ImageElement? ImageElement { get; set; }

    public string Category { get; private set; } = string.Empty;

    public void Apply(string category)
    {
        Category = category;
        SetLocaleKey(KeyOf(category));
    }

    /// <summary>The key of a category's link text.</summary>
    public static string KeyOf(string category) => "shopV2.link." + category;

    public void SetFocus(bool focused)
    {
        var color = focused ? FocusColor : NormalColor;
        if (ImageElement?.Image is { } image)
        {
            image.Transform.Scale = new Vector2(focused ? 1 : 0.5f);
            image.Color = color;
        }

        if (TextElement?.Text is { } label)
        {
            label.Color = color;
        }
    }
}
