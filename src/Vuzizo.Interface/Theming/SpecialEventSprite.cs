using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Framework.Core.V1;

namespace Vuzizo.Interface.Theming;

/// <summary>Puts the current special event's picture of <see cref="SpecialEventSpriteId"/> on its node's image when asked to swap.</summary>
public sealed class SpecialEventSprite : Component
{
    [Inject]
    private ISpecialEventSource? _specialEventManager;

    public SpecialEventSpriteId SpecialEventSpriteId { get; set; }

    /// <summary>Uses <paramref name="source"/> instead of the injected special events (templates built without a container).</summary>
    public void UseSpecialEvents(ISpecialEventSource source) => _specialEventManager = source ?? throw new ArgumentNullException(nameof(source));

    public void Swap()
    {
        if (_specialEventManager?.Current is not { } current)
        {
            Log.Warn("SpecialEventSprite ## Skipping, because no special event is configured!");
            return;
        }

        current.GetSprite(SpecialEventSpriteId, sprite =>
        {
            if (Node.GetComponent<Image>() is { } image)
            {
                image.Sprite = sprite;
            }
        });
    }
}
