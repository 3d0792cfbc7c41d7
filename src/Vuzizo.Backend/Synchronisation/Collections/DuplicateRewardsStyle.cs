namespace Vuzizo.Backend.Synchronisation;

/// <summary>The looks of the duplicate rewards.</summary>
public class DuplicateRewardsStyle
{
    public List<DuplicateRewardStyle>? types;

    /// <summary>The first style with that id, or none.</summary>
    public DuplicateRewardStyle? GetDuplicateRewardStyle(string id) =>
        types?.FirstOrDefault(style => style is not null && style.id is not null && style.id == id);
}
