using Engine.UI.Sprites;

namespace Vuzizo.Accounts;

/// <summary>What a profile needs of the sprite atlases: a built-in avatar by name.</summary>
public interface IAvatarAtlases
{
    /// <summary>Looks the sprite up in the avatar atlases, loading them as needed; <paramref name="onDone"/> with it, or null.</summary>
    void GetAvatarSprite(string name, Action<Sprite?> onDone);
}
