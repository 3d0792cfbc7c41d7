namespace Vuzizo.Collection.PackGranted;

/// <summary>What a pack's name tells: the picture it is drawn with, and whether a booster upgraded it.</summary>
public static class PackNames
{
    public const int BaseLength = 6;
    public const string UpgradeMarker = "_packUpgrade";

    /// <summary>The first six characters, the name of the pack's picture; a shorter name is its own base.</summary>
    public static string BasePackName(string? name) =>
        name is null ? string.Empty : name.Length <= BaseLength ? name : name[..BaseLength];

    public static bool IsPackUpgrade(string? name) => name?.Contains(UpgradeMarker, StringComparison.Ordinal) == true;
}
