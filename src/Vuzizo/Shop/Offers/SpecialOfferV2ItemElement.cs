using Engine.Injection;
using Engine.UI.Scene;
using Vuzizo.App.Constants;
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

    /// <summary>The amounts of the pack rows, in order.</summary>
    public TextElement[] PackBalanceElements { get; set; } = [];

    public LoaderImageElement[] PackImageElements { get; set; } = [];

    public LoaderImageElement? ChipsImageElement { get; set; }

    public LayerComposition? PacksLayerComposition { get; set; }

    [Inject(Optional = true)]
    public SpriteAtlasManager? SpriteAtlasManager { get; set; }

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
            SetBalance(PackBalanceElements[i], packs[i].Amount);
            SetImage(PackImageElements[i], packs[i].Name);
        }

        SetImage(ChipsImageElement, paymentItem?.ClientConfig.IconId);
    }

    public static void SetBalance(TextElement? element, int amount) =>
        element?.SetText("x" + Math.Max(0, amount).ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>The sprite <paramref name="value"/> from the shop's atlases, behind the element's loader.</summary>
    public void SetImage(LoaderImageElement? element, string? value)
    {
        if (element is null || SpriteAtlasManager is not { } atlases || string.IsNullOrEmpty(value))
        {
            return;
        }

        var show = element.Activate();
        atlases.GetSprite(value, [.. AppConstant.SpriteAtlasPoolShop], sprite =>
        {
            if (!IsDestroyed)
            {
                show(sprite);
                OfferBlocks.ShowOrHide(element, sprite);
            }
        });
    }
}
