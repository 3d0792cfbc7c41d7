namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of deleting inbox messages.</summary>
public class DeleteInboxMessageRequestVariables
{
    /// <summary>The messages to delete, in order.</summary>
    public List<string> ids = [];
}
