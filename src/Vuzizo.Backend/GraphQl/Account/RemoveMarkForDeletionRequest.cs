namespace Vuzizo.Backend.GraphQl;

/// <summary>Takes back a pending deletion of the account.</summary>
public class RemoveMarkForDeletionRequest
{
    public const string Document = "mutation {removeMarkForDeletion }";

    public string query = Document;
}
