namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of activating an item.</summary>
public class ActivateItemResponseData
{
    public ActivateItemResponseDataActivateItem? activateItem;
}
