using Vuzizo.Interface.Framework;

namespace Vuzizo.Interface.Widgets.Gallery;

/// <summary>Fills the gallery with sample data: tables, a chip balance, counts, progress, a guide's sentence and a ranking.</summary>
public sealed class WidgetGalleryUIViewController : UIViewController<WidgetGalleryUIView>
{
    public const int Tables = 7;
    public const int Players = 200;
    public const long Balance = 12_345;
    public const string GuideSentence = "Fournissez à la couleur demandée ; sinon, coupez !";

    /// <summary>The id of the table the carousel centres.</summary>
    public const string FocusedTable = "2";

    public override void Initialize()
    {
        base.Initialize();
        var carousel = view.Carousel;
        GalleryCarousel.Fill(carousel, GalleryCarousel.Tables(Tables));

        // As the menu does: once the tiles are laid out, and again after each new layout, the chosen table is centred.
        carousel.LayoutGroup?.OnLayoutHorizontalSignal.AddListener(() =>
        {
            if (!carousel.IsScrolling)
            {
                carousel.Focus(carousel.Get(FocusedTable));
            }
        });

        view.Chips.Amount = Balance;
        view.Inbox.NotificationElement?.SetValue(3);
        view.Missions.NotificationElement?.SetValue(14);
        var steps = new (float Current, float Max)[] { (12, 20), (1, 5), (2, 3), (0, 1), (7, 10), (3, 4) };
        foreach (var (bar, (current, max)) in view.Progress.Zip(steps))
        {
            bar.TextElement?.SetLocaleKey("collection.view.rewardProgress");
            bar.SetProgress(current, max);
        }

        view.Guide.SetAvatar(TalkingHeadAvatarId.Pellia);
        view.Guide.UpdateBubbleText(GuideSentence);
        view.Ranking.Initialize();
        view.Ranking.SetItems(GalleryRankings.Rows(Players));
    }
}
