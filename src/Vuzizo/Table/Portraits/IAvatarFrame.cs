using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Table.Portraits;

/// <summary>The avatar frame around a portrait: it takes the frame a player wears, or none.</summary>
public interface IAvatarFrame
{
    void SetAvatarFrame(ActiveAvatarFrame? frame);
}
