namespace Vuzizo.App.Network;

/// <summary>The connection quality from the last measured ping time.</summary>
public enum NetworkQualityId
{
    Error = 0,
    Good = 1,
    Mediocre = 2,
    Bad = 3,
    VeryBad = 4,
    NoData = 5,
}
