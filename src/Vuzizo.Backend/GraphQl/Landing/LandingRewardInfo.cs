using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>A landing campaign as it stands for the player.</summary>
public class LandingRewardInfo
{
    /// <summary>The goods the campaign grants.</summary>
    public InventoryCategoryItem[]? rewards;

    public string? actionName;

    /// <summary>The campaign's state for this player.</summary>
    public string? status;
}
