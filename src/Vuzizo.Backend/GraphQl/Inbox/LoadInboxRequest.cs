namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the player's server inbox.</summary>
public class LoadInboxRequest
{
    public const string Document =
        "{me {inbox {type messageId creationDate attributes {name value }}}}";

    public string query = Document;
}
