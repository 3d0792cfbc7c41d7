namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the player's inventory and its client configuration.</summary>
public class LoadInventoryRequest
{
    public const string Document =
        "{me {inventory {currencies {chips }inventoryCategories {activationGroup category items {active {status }amount name clientConfig type expireTs }}}}configuration {inventory_client_config }}";

    public string query = Document;
}
