namespace Vuzizo.App.Payments;

/// <summary>Where a store purchase was started.</summary>
public enum PaymentSourceId
{
    Basis = 0,
    Debug = 1,
    FortuneWheel = 2,
    PiggyBank = 3,
    Popup = 4,
    Restore = 5,
    Shop = 6,
}
