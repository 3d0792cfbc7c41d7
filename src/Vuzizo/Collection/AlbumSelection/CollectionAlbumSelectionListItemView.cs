using Engine.Signals;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.AlbumSelection;

/// <summary>
/// An album card: the album's name, a bar of its stickers and the look of its kind (placeholder, current, finished or
/// unfinished earlier album) with its label. A bar strictly between empty and full is moved 0.02 towards the middle,
/// so that a started album never looks empty and an unfinished one never full.
/// </summary>
public class CollectionAlbumSelectionListItemView : BaseListItemView<CollectionAlbumSelectionListItemModel>
{
    public const float BarNudge = 0.02f;

    private CollectionAlbumSelectionListItemViewInterface? parts;

    /// <summary>Raised with the card's model when it is tapped.</summary>
    public Signal<CollectionAlbumSelectionListItemModel> OnItemSelectedEvent { get; } = new();

    public CollectionAlbumSelectionListItemViewInterface? Parts => parts;

    /// <summary>The bar shown for a share of <paramref name="percentage"/>.</summary>
    public static float BarValue(float percentage) => percentage is > 0 and < 1
        ? percentage < 0.5f ? percentage + BarNudge : percentage - BarNudge
        : percentage;

    public override void CollectViews()
    {
        parts = Root.GetComponent<CollectionAlbumSelectionListItemViewInterface>()
            ?? throw new InvalidOperationException($"The album card '{Root.Name}' has no {nameof(CollectionAlbumSelectionListItemViewInterface)} on its root.");
        parts.Trigger?.OnClick.AddListener(OnItemSelected);
    }

    public bool CanDisplayModel(CollectionAlbumSelectionListItemModel candidate) => true;

    public override void Update(CollectionAlbumSelectionListItemModel item)
    {
        ArgumentNullException.ThrowIfNull(item);
        base.Update(item);
        Redraw(item);
    }

    public override void OnBeforeDestroy()
    {
        parts?.Trigger?.OnClick.RemoveListener(OnItemSelected);
        base.OnBeforeDestroy();
    }

    private void OnItemSelected()
    {
        if (model is { } m)
        {
            OnItemSelectedEvent.Invoke(m);
        }
    }

    private void Redraw(CollectionAlbumSelectionListItemModel m)
    {
        if (parts is null)
        {
            return;
        }

        foreach (var field in parts.CollectionNameFields)
        {
            field.Text = m.AlbumName;
        }

        var bar = parts.ProgressBarElement;
        if (bar is not null)
        {
            bar.Progress = BarValue(m.AlbumPercentage);
        }

        if (m.IsPlaceholder)
        {
            parts.LayerComposition?.SetActiveLayer(CollectionAlbumSelectionListItemViewInterface.PlaceholderLayer);
        }
        else if (m.IsCurrentAlbum)
        {
            Show(CollectionAlbumSelectionListItemViewInterface.CurrentLayer, m.CurrentProgressText);
        }
        else if (m.IsComplete)
        {
            Show(CollectionAlbumSelectionListItemViewInterface.PreviousCompleteLayer, m.CompletedText);
        }
        else
        {
            Show(CollectionAlbumSelectionListItemViewInterface.PreviousProgressLayer, m.InProgressText);
        }

        if (parts.Trigger is { } trigger)
        {
            trigger.Interactable = !m.IsPlaceholder;
        }

        void Show(string layer, string label)
        {
            parts.LayerComposition?.SetActiveLayer(layer);
            if (bar is not null)
            {
                bar.ProgressText = label;
            }
        }
    }
}
