using System.Globalization;
using System.Numerics;
using Engine.Geometry;
using Engine.Injection;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.Utilities;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;
using Vuzizo.Wheel.Art;

namespace Vuzizo.Wheel.Elements;

/// <summary>
/// One slice of a wheel: its colour, chip stack and chips amount, its optional pack, and the darkening and shine the
/// wheel plays on it. The slice's look is named by the server ("gold", "double"); unknown names fall back to blue
/// and a single chip.
/// </summary>
public sealed class FortuneWheelSliceElement : Component
{
    public const string ChipSingle = "single";
    public const string ChipDouble = "double";
    public const string ChipTriple = "triple";
    public const string SliceBlue = "blue";
    public const string SliceGold = "gold";
    public const string SliceGreen = "green";
    public const string SlicePurple = "purple";
    public const string SliceRed = "red";
    public const string TemplateChip = "chip-";
    public const string TemplateSlice = "slice-";
    public const string TemplateSlicePremium = "slice-premium-";

    private static readonly string[] SliceColours = [SliceBlue, SliceGold, SliceGreen, SlicePurple, SliceRed];
    private static readonly string[] ChipStacks = [ChipSingle, ChipDouble, ChipTriple];

    private Color darkenerColor;
    private Color shineColor;
    private FortuneWheelSliceModel? fortuneWheelSliceModel;

    /// <summary>The pack part; chips-and-pack slices only.</summary>
    public Node? PackPart { get; set; }

    public Node ShinePart { get; set; } = null!;

    /// <summary>The slice's colour, drawn by the program under the sprite name it is given.</summary>
    public WedgeGraphic BackgroundImageElement { get; set; } = null!;

    public Image ChipImageElement { get; set; } = null!;

    public Graphic DarkenerImageElement { get; set; } = null!;

    public Image? PackImageElement { get; set; }

    public Graphic ShineImageElement { get; set; } = null!;

    public TextElement ChipTextElement { get; set; } = null!;

    public TextElement? PackTextElement { get; set; }

    public RectTransform ShineRectTransform { get; set; } = null!;

    [Inject]
    public SpriteAtlasManager SpriteAtlasManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager Localization { get; set; } = null!;

    public bool HasVisibleDarkener { get; private set; }

    /// <summary>The sprite name the background was last given.</summary>
    public string BackgroundSpriteName { get; private set; } = string.Empty;

    public FortuneWheelSliceModel? Model => fortuneWheelSliceModel;

    public double Chips => fortuneWheelSliceModel?.ChipAmount ?? 0;

    public double Packs => fortuneWheelSliceModel?.PackAmount ?? 0;

    public int Id => fortuneWheelSliceModel?.Id ?? -1;

    /// <summary>The background's sprite: the lower-cased colour, blue when it is none of the five, under the free or the premium prefix.</summary>
    public static string GetSliceImage(string? name, bool isFree)
    {
        var colour = (name ?? string.Empty).ToLowerInvariant();
        if (!SliceColours.Contains(colour))
        {
            colour = SliceBlue;
        }

        return (isFree ? TemplateSlice : TemplateSlicePremium) + colour;
    }

    /// <summary>The chip stack's sprite: single, double or triple, single for anything else.</summary>
    public static string GetChipImage(string? name)
    {
        var stack = (name ?? string.Empty).ToLowerInvariant();
        return TemplateChip + (ChipStacks.Contains(stack) ? stack : ChipSingle);
    }

    public void Initialize()
    {
        darkenerColor = DarkenerImageElement.Color;
        shineColor = ShineImageElement.Color;
        HideDarkener();
        HideShine();
    }

    public void Apply(FortuneWheelSliceModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        fortuneWheelSliceModel = model;
        BackgroundSpriteName = GetSliceImage(model.BackgroundName, model.IsFree);
        BackgroundImageElement.Color = WheelSprites.SliceColour(BackgroundSpriteName);
        SpriteAtlasManager.GetSprite(GetChipImage(model.ChipName), SpriteAtlasId.FortuneWheel, sprite =>
        {
            if (sprite is not null && !IsDestroyed)
            {
                ChipImageElement.Sprite = sprite;
                ChipImageElement.SetNativeSize();
            }
        });
        ChipTextElement.SetText(model.ChipAmount.ToLocalizedNumber(Localization.GetLanguageCode()));
        if (PackImageElement is { } packImage && PackTextElement is { } packText)
        {
            SpriteAtlasManager.GetSprite(model.PackName, SpriteAtlasId.CollectionPack, sprite =>
            {
                if (sprite is not null && !IsDestroyed)
                {
                    packImage.Sprite = sprite;
                }
            });
            packText.SetText(model.PackAmount.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Shows the pack part only while packs are on and the slice holds some.</summary>
    public void SetPackActive(bool value) => PackPart?.SetActive(value && Packs > 0);

    public void ShowDarkener()
    {
        HasVisibleDarkener = true;
        DarkenerImageElement.Color = darkenerColor;
    }

    public void HideDarkener()
    {
        HasVisibleDarkener = false;
        DarkenerImageElement.Alpha = 0;
    }

    public Tween AnimateShowDarkener() => DarkenerImageElement.DOFade(darkenerColor.A, 1).OnComplete(ShowDarkener);

    public Tween AnimateHideDarkener() => DarkenerImageElement.DOFade(0, 1).OnComplete(HideDarkener);

    public void ResetShine()
    {
        ShinePart.SetActive(true);
        ShineRectTransform.AnchoredPosition = new Vector2(0, 100);
        ShineImageElement.Color = shineColor;
    }

    public Tween AnimateShowShine() => ShineRectTransform.DOAnchorPos(new Vector2(0, -100), 0.5f);

    public void HideShine()
    {
        ShinePart.SetActive(false);
        ShineImageElement.Alpha = 0;
    }
}
