using Vuzizo.Game.Servers.Online;

namespace Vuzizo.Managers;

/// <summary>The sticker collection as the lobby asks it.</summary>
public interface ICollectionManager : ICollectionPacks
{
}
