using Engine.Logging;
using Engine.UI.Sprites;
using Pelorin.AssetManager;
using Pelorin.AssetManager.Api;
using Vuzizo.Interface.Atlases;

namespace Vuzizo.Popups.Result;

/// <summary>The result popups' final avatar of a person: the address as a sprite of the avatar atlases, else the picture loaded from it.</summary>
public static class ResultAvatars
{
    private static readonly SpriteAtlasId[] AvatarAtlases = [SpriteAtlasId.Avatar, SpriteAtlasId.AvatarRemote];

    /// <summary>
    /// Gives <paramref name="onLoaded"/> the avatar that <paramref name="url"/> names; a picture that cannot be had
    /// is logged as "<paramref name="owner"/> ## error! Url: url" and never delivered.
    /// </summary>
    public static void LoadFinal(string url, string owner, SpriteAtlasManager atlases, IAssetManager assets, Action<Sprite> onLoaded)
    {
        ArgumentNullException.ThrowIfNull(atlases);
        ArgumentNullException.ThrowIfNull(assets);
        ArgumentNullException.ThrowIfNull(onLoaded);
        atlases.GetSprite(url, AvatarAtlases, sprite =>
        {
            if (sprite is not null)
            {
                onLoaded(sprite);
            }
            else
            {
                Load(url, owner, assets, onLoaded);
            }
        });
    }

    private static void Load(string url, string owner, IAssetManager assets, Action<Sprite> onLoaded)
    {
        try
        {
            assets.GetFromServerData<Sprite>(url).Then(
                sprite =>
                {
                    if (sprite is not null)
                    {
                        onLoaded(sprite);
                    }
                },
                error => EngineConsole.LogWarning($"{owner} ## {error.Message}! Url: {url}"));
        }
        catch (Exception error)
        {
            EngineConsole.LogWarning($"{owner} ## {error.Message}! Url: {url}");
        }
    }
}
