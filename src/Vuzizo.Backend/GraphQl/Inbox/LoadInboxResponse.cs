namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to loading the inbox.</summary>
public class LoadInboxResponse
{
    public LoadInboxResponseData? data;
}
