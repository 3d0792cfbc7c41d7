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
        if (view.Carousel is { } carousel)
        {
            GalleryCarousel.Fill(carousel, GalleryCarousel.Tables(Tables));

            // As the menu does: once the tiles are laid out, and again after each new layout, the chosen table is centred.
            carousel.LayoutGroup?.OnLayoutHorizontalSignal.AddListener(() =>
            {
                if (!carousel.IsScrolling)
                {
                    carousel.Focus(carousel.Get(FocusedTable));
                }
            });
        }

        if (view.Chips is { } chips)
        {
            chips.Amount = Balance;
        }

        view.Inbox?.NotificationElement?.SetValue(3);
        view.Missions?.NotificationElement?.SetValue(14);
        var steps = new (float Current, float Max)[] { (12, 20), (1, 5), (2, 3), (0, 1), (7, 10), (3, 4) };
        foreach (var (bar, (current, max)) in view.Progress.Zip(steps))
        {
            bar.TextElement?.SetLocaleKey("collection.view.rewardProgress");
            bar.SetProgress(current, max);
        }

        if (view.Guide is { } guide)
        {
            guide.SetAvatar(TalkingHeadAvatarId.Pellia);
            guide.UpdateBubbleText(GuideSentence);
        }

        if (view.Ranking is { } ranking)
        {
            ranking.Initialize();
            ranking.SetItems(GalleryRankings.Rows(Players));
        }
    }
}
