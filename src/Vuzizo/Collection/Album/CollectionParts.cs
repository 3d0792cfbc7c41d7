/*
 * Holds the references through which the album screen's code reaches the nodes and widgets that
 * CollectionTemplates.Build creates. Build fills it once in a single initialiser; the required
 * members make the compiler reject a part left out, and init keeps the references fixed
 * afterwards. The view animates these parts, while the phase and distribution classes set their
 * texts, layers and animations through the view.
 */
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Collection.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection;

/// <summary>The album screen's parts.</summary>
public sealed class CollectionParts
{
    /// <summary>
    /// The node that carries the bar, pages, foot, zoom and blocker; the view's transitions move
    /// this one rectangle to slide the whole screen.
    /// </summary>
    public required RectTransform ContentRect { get; init; }

    public required CanvasGroup TopWinBarCanvasGroup { get; init; }

    public required CanvasGroup TopWinBarProgressCanvasGroup { get; init; }

    public required Button BackButton { get; init; }

    public required Button CloseButton { get; init; }

    public required Button InfoButton { get; init; }

    public required Button AlbumButton { get; init; }

    public required Button DuplicatesButton { get; init; }

    public required Button MyPacksButton { get; init; }

    public required Button StickerZoomBgButton { get; init; }

    /// <summary>The locked page's button; it closes like the close button.</summary>
    public required Button ConfirmButton { get; init; }

    public required TextElement ConfirmButtonText { get; init; }

    public required NotificationElement AlbumButtonBadge { get; init; }

    public required NotificationElement DuplicatesButtonBadge { get; init; }

    public required NotificationElement MyPacksButtonBadge { get; init; }

    public required ProgressBarElement DuplicatesProgressBar { get; init; }

    public required ProgressBarElement RewardProgressBar { get; init; }

    public required Label RewardValue { get; init; }

    public required Label AlbumTitle { get; init; }

    /// <summary>
    /// Shares the pill with the three labels below; SublineLayerComp picks which one shows. This is
    /// the one that turns red.
    /// </summary>
    public required Label AlbumTimer { get; init; }

    public required Label ExpiryTimer { get; init; }

    public required Label NextAlbumTimer { get; init; }

    public required Label AlbumClosedText { get; init; }

    public required Label CollectionTitle { get; init; }

    public required Label UnlockTitle { get; init; }

    public required Label UnlockInfoText { get; init; }

    public required Label AlbumRewardText { get; init; }

    /// <summary>"Locked", "NoAlbum", "NextAlbum", "LoadingData", "Album", "Sticker", "DataError".</summary>
    public required LayerComposition MainLayerComp { get; init; }

    /// <summary>"Exit" (the close button) or "Back" (the back button).</summary>
    public required LayerComposition BackButtonLayerComp { get; init; }

    /// <summary>"None", "Timer", "ExpiryPhase", "NextAlbum", "AlbumClosed".</summary>
    public required LayerComposition SublineLayerComp { get; init; }

    public required TextElement RewardLabel { get; init; }

    public required TextElement WinLabel { get; init; }

    /// <summary>
    /// Invisible but catches taps; active while stickers are being distributed.
    /// </summary>
    public required Node Blocker { get; init; }

    public required Node AlbumTimerContainer { get; init; }

    public required Node StickerZoomBg { get; init; }

    public required Node InfoButtonContainer { get; init; }

    public required Node TopButtonBar { get; init; }

    /// <summary>
    /// The open collection's reward. It lies in the same strip as TopWinBarProgress, the album's
    /// reward, and the view's toggles swap the two.
    /// </summary>
    public required Node TopWinBar { get; init; }

    public required Node TopWinBarProgress { get; init; }

    public required CanvasGroup DuplicatesButtonCanvasGroup { get; init; }

    public required CanvasGroup MyPacksButtonContainerCanvasGroup { get; init; }

    /// <summary>
    /// Its height is also the distance by which the view moves either bar out of place.
    /// </summary>
    public required RectTransform TopWinBarRectTransform { get; init; }

    public required RectTransform TopWinBarProgressRectTransform { get; init; }

    /// <summary>
    /// Its node needs a CanvasGroup, as does StickerView's, because the view cross-fades between
    /// them.
    /// </summary>
    public required CollectionOverview CollectionView { get; init; }

    public required StickerOverview StickerView { get; init; }

    public required StickerOverviewItemView ZoomedStickerView { get; init; }

    /// <summary>The duplicates button's "Bounce".</summary>
    public Engine.UI.Animation.Animator? DuplicatesButtonAnimator { get; init; }
}
