namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of loading the inbox.</summary>
public class LoadInboxResponseData
{
    public LoadInboxResponseMe? me;
}
