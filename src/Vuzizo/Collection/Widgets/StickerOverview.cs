/*
 * Turns taps on sticker cards into a signal carrying the tapped card's model: the base grid's
 * SetItems runs Hook and then Show on each new card, and its Clear, which Dispose also uses, runs
 * DisposeView on the old ones.
 */
using Engine.Logging;
using Engine.Signals;

namespace Vuzizo.Collection.Widgets;

/// <summary>A collection page: a grid of sticker cards; a tap on a found sticker raises <see cref="OnStickerSelectedSignal"/> with its model.</summary>
public class StickerOverview : OverviewGrid<StickerOverviewItemView, StickerOverviewItemModel>
{
    public Signal<StickerOverviewItemModel> OnStickerSelectedSignal { get; } = new();

    public void Dispose() => Clear();

    protected override void Hook(StickerOverviewItemView view)
    {
        view.Initialize();
        view.OnStickerSelectedSignal.AddListener(OnStickerSelected);
    }

    protected override void Show(StickerOverviewItemView view, StickerOverviewItemModel model) => view.Apply(model);

    protected override void DisposeView(StickerOverviewItemView view)
    {
        view.OnStickerSelectedSignal.RemoveListener(OnStickerSelected);
        view.Dispose();
    }

    private void OnStickerSelected(StickerOverviewItemView view)
    {
        // A card holds no model until Apply has run, so a tap before that is dropped and listeners
        // never receive null.
        if (view.ViewModel is not { } model)
        {
            return;
        }

        EngineConsole.Log("## OnStickerSelected ## model.id: " + model.Item?.name);
        OnStickerSelectedSignal.Invoke(model);
    }
}
