/*
 * Gives the controller the grant screen's widgets and the fades it chains into the grant sequence.
 * Build has to run first, because the accessors and animations read their widgets through Parts.
 * The Hide methods set a state at once and are called before the matching Animate method, which
 * returns a tween for the controller to own and continue from. The intro runs once the view has
 * shown, the title fades for each item, and the confirm button appears only after the summary.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Inventory.Grant;

/// <summary>
/// The item grant's view: the background fades in, then the content; the intro glow bar widens; the title and the
/// confirm button fade. Out, the content fades first and then the background. It goes for good when escaped.
/// </summary>
public partial class ItemGrantUIView : BackdropFadeView, IBuiltView<ItemGrantParts>
{
    public const float IntroSeconds = 0.8f;
    public const float TitleSeconds = 0.3f;
    public const float ConfirmSeconds = 0.5f;

    private ViewParts<ItemGrantParts> _parts;

    public ButtonElement ConfirmButtonElement => Parts.ConfirmButtonElement;

    public ItemGrantNavigation FeatureNavigationElement => Parts.Navigation;

    public ItemBalanceElement PackItemBalanceElement => Parts.PackItemBalanceElement;

    public ItemBalanceElement InventoryItemBalanceElement => Parts.InventoryItemBalanceElement;

    public ViewTemplate ItemTemplate => Parts.ItemTemplate;

    public ItemBalanceElement ChipItemBalanceElement => Parts.ChipItemBalanceElement;

    public Node ItemContainer => Parts.ItemContainer;

    public ItemGrantBottomLeftElement BottomLeftSideElement => Parts.BottomLeftSideElement;

    public ItemGrantTopRightElement TopRightSideElement => Parts.TopRightSideElement;

    public TextElement TitleTextElement => Parts.TitleTextElement;

    public CanvasGroup ConfirmButtonCanvasGroup => Parts.ConfirmButtonCanvasGroup;

    public CanvasGroup TitleCanvasGroup => Parts.TitleCanvasGroup;

    private ItemGrantParts Parts => _parts.Of(this);

    public void Build(ItemGrantParts parts)
    {
        _parts.Set(parts, this);
        UseBackdrop(parts.BackgroundCanvasGroup, parts.ContentCanvasGroup);
    }

    /// <summary>
    /// Both tweens are joined, so the intro takes 0.8 seconds, not 1.6. After HideIntro the X scale
    /// grows from 0.1 to 2, taking the 640-wide bar from 64 to 1280 units, while Y keeps its scale.
    /// </summary>
    public Sequence AnimateShowIntro() => Tween.Sequence()
        .Join(Parts.GlowBarRectTransform.DOScale(new Vector2(2, Parts.GlowBarRectTransform.Scale.Y), IntroSeconds))
        .Join(Parts.GlowBarCanvasGroup.DOFade(1, IntroSeconds));

    public void HideIntro()
    {
        Parts.GlowBarCanvasGroup.Alpha = 0;
        Parts.GlowBarRectTransform.Scale = new Vector2(0.1f, Parts.GlowBarRectTransform.Scale.Y);
    }

    public Tween AnimateShowTitle() => TitleCanvasGroup.DOFade(1, TitleSeconds);

    public Tween AnimateHideTitle() => TitleCanvasGroup.DOFade(0, TitleSeconds);

    /// <summary>
    /// Called before each item's zoom, so that the new name starts from alpha 0 when
    /// AnimateShowTitle runs.
    /// </summary>
    public void HideTitle() => TitleCanvasGroup.Alpha = 0;

    public Tween AnimateShowConfirm()
    {
        // Input is switched on before the fade, so the button can be pressed during its 0.5
        // seconds.
        ConfirmButtonCanvasGroup.Interactable = true;
        ConfirmButtonCanvasGroup.BlocksRaycasts = true;
        return ConfirmButtonCanvasGroup.DOFade(1, ConfirmSeconds);
    }

    /// <summary>
    /// Alpha 0 alone would leave an invisible button that still takes taps and could close the
    /// screen mid-sequence. With a single item the button stays in this state until the screen
    /// closes by itself.
    /// </summary>
    public void HideConfirm()
    {
        ConfirmButtonCanvasGroup.Alpha = 0;
        ConfirmButtonCanvasGroup.Interactable = false;
        ConfirmButtonCanvasGroup.BlocksRaycasts = false;
    }
}
