using Engine.UI.Sprites;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.App.Ports;

/// <summary>The pictures of the players in the leagues lists: avatars from the avatar atlases or the media host, frames from the item atlas.</summary>
public interface ILeaguesPictures
{
    /// <summary>The avatar shown while a player's own is missing or loading.</summary>
    Sprite? DefaultAvatar { get; }

    /// <summary>Loads <paramref name="user"/>'s avatar; nothing without an address, a failure is logged.</summary>
    void LoadAvatar(PLUser? user, Action<Sprite> onLoaded);

    /// <summary>Loads the frame of <paramref name="user"/>'s active avatar frame (high resolution for big avatars); a frame without a picture is logged.</summary>
    void LoadAvatarFrame(PLUser? user, bool useHighRes, Action<Sprite> onLoaded);
}
