/*
 * Fills one row of the premium wheel's chance list from a model. Apply keeps the model, writes the
 * texts, requests the pack sprite and finally picks one of four named layers through
 * GetStateLayer. That choice and the public getters read the kept model, so a row that has had no
 * Apply call reports zeros and the None layer.
 */
using System.Globalization;
using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.App.Utilities;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Wheel.WinChance;

/// <summary>One row of the premium wheel's win chances: the slot's chance in percent, its chips and its pack, in the look their presence chooses.</summary>
public sealed class FortuneWheelWinChanceElement : Component
{
    /// <summary>
    /// These names go to LayerComposition.SetActiveLayer, so they have to match the layers the
    /// composition holds.
    /// </summary>
    public const string StateChipsLayer = "Chips";
    public const string StateChipsAndPacksLayer = "ChipsAndPacks";
    public const string StateNoneLayer = "None";
    public const string StatePacksLayer = "Packs";

    private FortuneWheelWinChanceModel? fortuneWheelWinChanceModel;

    public Image PackImageElement { get; set; } = null!;

    public LayerComposition LayerComposition { get; set; } = null!;

    public TextElement ChanceTextElement { get; set; } = null!;

    public TextElement ChipTextElement { get; set; } = null!;

    public TextElement PackTextElement { get; set; } = null!;

    [Inject]
    public SpriteAtlasManager SpriteAtlasManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager Localization { get; set; } = null!;

    public double ChipAmount => fortuneWheelWinChanceModel?.ChipAmount ?? 0;

    public double PackAmount => fortuneWheelWinChanceModel?.PackAmount ?? 0;

    public float Chance => fortuneWheelWinChanceModel?.Chance ?? 0;

    /// <summary>
    /// The pattern fails on a null model as well as on an amount of zero or less, so both count as
    /// no chips.
    /// </summary>
    private bool hasChips => fortuneWheelWinChanceModel is { ChipAmount: > 0 };

    private bool hasPacks => fortuneWheelWinChanceModel is { PackAmount: > 0 };

    /// <summary>The chance rounded to two decimals (ties to even), without trailing zeros, a blank before the percent sign.</summary>
    public static string FormatChance(float chance, CultureInfo culture) =>
        string.Format(culture, "{0:0.##} %", Math.Round((double)chance, 2, MidpointRounding.ToEven));

    public void Apply(FortuneWheelWinChanceModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        // Kept first because GetStateLayer, called last, reads the amounts from this field.
        fortuneWheelWinChanceModel = model;
        ChanceTextElement.SetText(FormatChance(model.Chance, CultureInfo.CurrentCulture));
        ChipTextElement.SetText(model.ChipAmount.ToLocalizedNumber(Localization.GetLanguageCode()));
        if (!string.IsNullOrEmpty(model.PackName))
        {
            // The sprite comes through a callback, which may find the row destroyed or bring no
            // sprite; in either case the image stays as it is.
            SpriteAtlasManager.GetSprite(model.PackName, SpriteAtlasId.CollectionPack, sprite =>
            {
                if (sprite is not null && !IsDestroyed)
                {
                    PackImageElement.Sprite = sprite;
                }
            });
            PackTextElement.SetText(model.PackAmount.ToString(CultureInfo.InvariantCulture));
        }

        LayerComposition.SetActiveLayer(GetStateLayer());
    }

    /// <summary>
    /// 500 chips with 0 packs gives (true, false) and so the Chips layer.
    /// </summary>
    public string GetStateLayer() => (hasChips, hasPacks) switch
    {
        (true, true) => StateChipsAndPacksLayer,
        (false, true) => StatePacksLayer,
        (true, false) => StateChipsLayer,
        _ => StateNoneLayer,
    };
}
