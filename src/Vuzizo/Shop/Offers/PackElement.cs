using System.Globalization;
using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Shop.Offers;

/// <summary>A collection pack shown beside an offer: the pack's picture with its count in a badge.</summary>
public sealed class PackElement : Component
{
    public Image? PackImage { get; set; }

    public TextElement? AmountTextElement { get; set; }

    /// <summary>The badge that carries the count.</summary>
    public Node? Badge { get; set; }

    [Inject]
    public SpriteAtlasManager SpriteAtlasManager { get; set; } = null!;

    public bool IsVisible => Node.ActiveSelf;

    public void SetAmount(int value)
    {
        Badge?.SetActive(true);
        AmountTextElement?.SetText(value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The pack's picture by its name from the collection-pack atlas.</summary>
    public void SetSprite(string value)
    {
        if (PackImage is not { } image)
        {
            return;
        }

        SpriteAtlasManager.GetSprite(value, SpriteAtlasId.CollectionPack, sprite =>
        {
            if (!IsDestroyed)
            {
                image.Sprite = sprite;
            }
        });
    }

    public void SetVisible(bool value)
    {
        if (!IsDestroyed)
        {
            Node.SetActive(value);
        }
    }
}
