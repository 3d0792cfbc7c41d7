namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to taking back a pending deletion.</summary>
public class RemoveMarkForDeletionResponse
{
    public RemoveMarkForDeletionResponseData? data;
}
