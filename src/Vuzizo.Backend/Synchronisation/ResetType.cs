namespace Vuzizo.Backend.Synchronisation;

/// <summary>The daily features whose next availability the server clock computes.</summary>
public enum ResetType
{
    WheelSpin = 0,
    Gifting = 1,
    MenuAd = 2,
    LastMenuAd = 3,
}
