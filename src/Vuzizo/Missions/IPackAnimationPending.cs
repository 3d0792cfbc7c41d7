namespace Vuzizo.Missions;

/// <summary>What the mission toasts need of the collection: whether a pack won in a game is still to be shown.</summary>
public interface IPackAnimationPending
{
    bool HasGrantedPackPending();
}
