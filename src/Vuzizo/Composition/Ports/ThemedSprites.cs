using Vuzizo.App.Manager;
using Vuzizo.Interface.Theming;

namespace Vuzizo.Composition.Ports;

/// <summary>The app manager's refresh of the themed pictures, through the sprite swapper.</summary>
public sealed class ThemedSprites(SpriteSwapper swapper) : IThemedSprites
{
    private readonly SpriteSwapper _swapper = swapper ?? throw new ArgumentNullException(nameof(swapper));

    public void ForceUpdate() => _swapper.ForceUpdate();
}
