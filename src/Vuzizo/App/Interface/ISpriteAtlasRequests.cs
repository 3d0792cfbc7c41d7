using Engine.UI.Sprites;

namespace Vuzizo.App.Interface;

/// <summary>Where a scene asks for the sprite atlases its pictures refer to by tag, each request with the callback that takes the atlas.</summary>
public interface ISpriteAtlasRequests
{
    event Action<string, Action<SpriteAtlas?>>? AtlasRequested;
}
