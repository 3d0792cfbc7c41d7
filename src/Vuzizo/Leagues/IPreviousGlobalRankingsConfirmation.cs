namespace Vuzizo.Leagues;

/// <summary>Tells the backend the previous season's hall of fame was seen; nothing comes back.</summary>
public interface IPreviousGlobalRankingsConfirmation
{
    void Execute();
}
