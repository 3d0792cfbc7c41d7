using Engine.UI.Sprites;
using Vuzizo.Accounts;

namespace Vuzizo.Table.Portraits;

/// <summary>
/// What the table needs of the profiles' pictures: a player's avatar at a size ("small" at the table) and a robot's
/// polaroid picture, each called back with the picture or none when it cannot be had. The profiles' own loading
/// answers it once they load pictures.
/// </summary>
public interface IProfileImages
{
    public const string Small = "small";

    void GetLargeAvatarImage(Profile profile, Action<Sprite?> callback, string type);

    void GetPolaroidImage(RobotProfile profile, Action<Sprite?> callback);
}
