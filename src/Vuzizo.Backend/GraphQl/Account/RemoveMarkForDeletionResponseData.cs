namespace Vuzizo.Backend.GraphQl;

/// <summary>The server's result of taking back a pending deletion.</summary>
public class RemoveMarkForDeletionResponseData
{
    public string? removeMarkForDeletion;

    /// <summary>True for "SUCCESS" only.</summary>
    public bool IsSuccess => removeMarkForDeletion == "SUCCESS";
}
