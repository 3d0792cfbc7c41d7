using Engine.Injection;
using Engine.UI.Scene;
using Vuzizo.App.Constants;
using Vuzizo.App.Payments;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Shop.Offers;

/// <summary>
/// The contents of a newer offer: the offer's main picture and up to three collection packs, each with its picture
/// and amount. Four packs or more show no pack row; packs beyond the rows the template has are left out.
/// </summary>
public sealed class SpecialOfferV2ItemElement : Component
{
    public const string PacksOffLayer = "Off";
    public const string PacksPackX1Layer = "Pack_x1";
    public const string PacksPackX2Layer = "Pack_x2";
    public const string PacksPackX3Layer = "Pack_x3";

    private PaymentItem? paymentItem;

    /// <summary>The balance boxes of the pack rows, in order.</summary>
    public ItemBalanceElement[] PackBalanceElements { get; set; } = [];

    public LoaderImageElement[] PackImageElements { get; set; } = [];

    public LoaderImageElement? ChipsImageElement { get; set; }

    public LayerComposition? PacksLayerComposition { get; set; }

    [Inject]
    public SpriteAtlasManager SpriteAtlasManager { get; set; } = null!;

    public PaymentItem? PaymentItem => paymentItem;

    public void Apply(PaymentItem? pi)
    {
        paymentItem = pi;
        Refresh();
    }

    public static string GetPackLayer(int value) => value switch
    {
        1 => PacksPackX1Layer,
        2 => PacksPackX2Layer,
        3 => PacksPackX3Layer,
        _ => PacksOffLayer,
    };

    public void Refresh()
    {
        var packs = SpecialOfferItems.Packs(paymentItem);
        PacksLayerComposition?.SetActiveLayer(GetPackLayer(packs.Count));
        for (var i = 0; i < packs.Count && i < PackBalanceElements.Length && i < PackImageElements.Length; i++)
        {
            SetBalance(PackBalanceElements[i], packs[i].Name, packs[i].Amount, packs[i].Name, false);
            SetImage(PackImageElements[i], packs[i].Name);
        }

        SetImage(ChipsImageElement, paymentItem?.ClientConfig.IconId);
    }

    /// <summary>The box shows the item's amount, its own picture shown or hidden by <paramref name="showImage"/>.</summary>
    public static void SetBalance(ItemBalanceElement? element, string itemName, int amount, string? image, bool showImage)
    {
        if (element is null)
        {
            return;
        }

        element.SetItem(itemName, amount, image);
        element.IconElement?.Node.SetActive(showImage);
    }

    /// <summary>The sprite <paramref name="value"/> from the shop's atlases, behind the element's loader.</summary>
    public void SetImage(LoaderImageElement? element, string? value)
    {
        if (element is null || string.IsNullOrEmpty(value))
        {
            return;
        }

        var show = element.Activate();
        SpriteAtlasManager.GetSprite(value, [.. AppConstant.SpriteAtlasPoolShop], sprite =>
        {
            if (!IsDestroyed)
            {
                show(sprite);
                OfferBlocks.ShowOrHide(element, sprite);
            }
        });
    }
}
