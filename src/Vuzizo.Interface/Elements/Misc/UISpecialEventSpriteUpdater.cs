using Engine.UI.Scene;
using Vuzizo.Interface.Theming;

namespace Vuzizo.Interface.Elements;

/// <summary>Makes its pictures take the current special event's pictures when the event's pictures were updated.</summary>
public sealed class UISpecialEventSpriteUpdater : Component
{
    public List<SpecialEventSprite> Sprites { get; set; } = [];

    public void SpritesUpdated()
    {
        foreach (var sprite in Sprites)
        {
            sprite.Swap();
        }
    }
}
