namespace Vuzizo.App.Constants;

public static class CustomerServiceConstant
{
    /// <summary>The customer-service categories of paying players; the account keeps those of its categories in this list.</summary>
    public static readonly IReadOnlyList<string> PayingCategories = ["DOLPHIN", "INACTIVE_PAYER", "MINNOW", "SUPER_WHALE", "WHALE"];
}
