using Engine.Hosting;
using Engine.Resources;
using Engine.UI.Sprites;
using Vuzizo.Composition.Root;

namespace Vuzizo.Tests.Lobby.Art;

/// <summary>The atlases of pictures the app draws at its start, as the composition makes them.</summary>
internal static class AppAtlases
{
    public static SpriteAtlas Get(string tag) =>
        CompositionRoot.AppSprites(new ResourceLoader([ResourceLoader.DefaultRoot], new HeadlessHost().Dispatcher)).GetAtlas(tag)
        ?? throw new InvalidOperationException($"The app draws no atlas '{tag}'.");
}
