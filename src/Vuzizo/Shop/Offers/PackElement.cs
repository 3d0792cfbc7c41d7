using Engine.Injection;
using Engine.UI.Widgets;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Shop.Offers;

/// <summary>
/// The picture of a collection pack with its count, beside an offer. While its picture loads the spinner turns and
/// the badge is hidden, so a count never floats over an empty square; once the picture has come (or the atlas had
/// none) the badge shows again. Shown and hidden through its group's alpha; once destroyed it ignores late pictures.
/// </summary>
public sealed class PackElement : Engine.UI.Scene.Component
{
    private bool isDestroyed;
    private bool isVisible;

    public CanvasGroup? Group { get; set; }

    public LoaderImageElement? LoaderImageElement { get; set; }

    /// <summary>The count badge.</summary>
    public NotificationElement? NotificationElement { get; set; }

    [Inject]
    public SpriteAtlasManager SpriteAtlasManager { get; set; } = null!;

    public bool IsVisible => isVisible;

    /// <summary>The badge's count: a positive count shows the badge.</summary>
    public void SetAmount(int value) => NotificationElement?.SetValue(value);

    /// <summary>The pack's picture by its name from the collection-pack atlas, the badge hidden until it has come.</summary>
    public void SetSprite(string name)
    {
        var show = LoaderImageElement?.Activate();
        NotificationElement?.SetVisibility(0);
        SpriteAtlasManager.GetSprite(name, SpriteAtlasId.CollectionPack, sprite =>
        {
            if (isDestroyed)
            {
                return;
            }

            show?.Invoke(sprite);
            NotificationElement?.SetVisibility(1);
        });
    }

    public void SetVisible(bool value)
    {
        if (isDestroyed)
        {
            return;
        }

        isVisible = value;
        if (Group is { } group)
        {
            group.Alpha = value ? 1 : 0;
        }
    }

    protected override void OnDestroy()
    {
        isDestroyed = true;
        base.OnDestroy();
    }
}
