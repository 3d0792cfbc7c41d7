namespace Vuzizo.Integrations.Google;

/// <summary>An opened Play Games saved game, as the platform hands it back.</summary>
public interface ISavedGameMetadata
{
    string Filename { get; }
}
