using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Elements;

namespace Vuzizo.App.Interface;

/// <summary>The avatar frame the inventory records for a player, shown on an avatar element.</summary>
public static class AvatarFrames
{
    /// <summary>The frame's item name and its big and medium pictures; none for no frame.</summary>
    public static AvatarFrameItem? ItemOf(ActiveAvatarFrame? frame) =>
        frame is null ? null : new AvatarFrameItem(frame.name, frame.clientConfig?.highResUrl, frame.clientConfig?.medResUrl);

    /// <summary>Shows the frame the inventory records on the avatar: the default frame for none or the default item.</summary>
    public static void SetAvatarFrame(this AvatarUIElement avatar, ActiveAvatarFrame? frame)
    {
        ArgumentNullException.ThrowIfNull(avatar);
        avatar.SetAvatarFrame(ItemOf(frame));
    }
}
