using Engine.Injection;
using Engine.Timing;
using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.Widgets;

/// <summary>
/// The tile of one collection on the album page: its icon, name, a bar of the stickers owned and a badge for new
/// ones; a complete collection takes the look "Complete", a disabled one is grey and cannot be tapped. The tile
/// follows its model's change signal until it is given another model or disposed.
/// </summary>
public class CollectionOverviewItemView : Component
{
    public const string ProgressLayer = "Progress";
    public const string CompleteLayer = "Complete";
    public const string DisabledLayer = "Disabled";
    public const float DisabledIconAlpha = 0.5f;

    private CollectionOverviewItemModel? model;

    [Inject]
    public IClock Clock { get; set; } = null!;

    public Button? Trigger { get; set; }

    public Label? CollectionName { get; set; }

    public Label? CollectionNameDisabled { get; set; }

    public LayerComposition? ProgressLayers { get; set; }

    public ProgressBarElement? CollectionProgressBar { get; set; }

    public Node? NewBadge { get; set; }

    /// <summary>Driven by the collection screens ("Bounce" when a sticker lands).</summary>
    public Animator? Animator { get; set; }

    public LoaderImageElement? LoaderImageElement { get; set; }

    public CanvasGroup? Group { get; set; }

    public UiMaterial GrayscaleMaterial { get; set; } = UiMaterial.Grayscale;

    [Inject]
    public SpriteAtlasManager SpriteAtlasManager { get; set; } = null!;

    public CollectionOverviewItemModel? Model => model;

    public int CollectionId => model?.CollectionId ?? 0;

    /// <summary>The look shown, or none before the first model.</summary>
    public string? State => ProgressLayers?.Active?.Name;

    public void Apply(CollectionOverviewItemModel itemModel)
    {
        ArgumentNullException.ThrowIfNull(itemModel);
        model?.OnPropertyChange.RemoveListener(Redraw);
        itemModel.OnPropertyChange.AddListener(Redraw);
        model = itemModel;
        Redraw();
    }

    public void Dispose()
    {
        model?.OnPropertyChange.RemoveListener(Redraw);
        if (!IsDestroyed)
        {
            Node.Destroy();
        }
    }

    protected override void Update() => Animator?.Update(Clock.DeltaTime);

    private void Redraw()
    {
        if (model is not { } m || IsDestroyed)
        {
            return;
        }

        var icon = LoaderImageElement?.Image;
        if (m.IsEnabled)
        {
            ProgressLayers?.SetActiveLayer(m.IsComplete() ? CompleteLayer : ProgressLayer);
            if (icon is not null)
            {
                icon.Material = null;
                icon.Alpha = 1f;
            }
        }
        else
        {
            ProgressLayers?.SetActiveLayer(DisabledLayer);
            if (icon is not null)
            {
                icon.Material = GrayscaleMaterial;
                icon.Alpha = DisabledIconAlpha;
            }
        }

        if (Trigger is not null)
        {
            Trigger.Interactable = m.IsEnabled;
        }

        NewBadge?.SetActive(m.HasNewItems);
        if (CollectionName is not null)
        {
            CollectionName.Text = m.CollectionName;
        }

        if (CollectionNameDisabled is not null)
        {
            CollectionNameDisabled.Text = m.CollectionName;
        }

        if (CollectionProgressBar is { } bar)
        {
            bar.Progress = m.GetProgressPercentage();
            bar.ProgressText = m.GetProgressText();
        }

        LoadIcon(m);
    }

    private void LoadIcon(CollectionOverviewItemModel m) =>
        AtlasPicture.Load(SpriteAtlasManager, LoaderImageElement, LoaderImageElement?.Image, m.Icon, m.IconUrl, m.SpriteAtlasName, sprite => m.Icon = sprite);
}
