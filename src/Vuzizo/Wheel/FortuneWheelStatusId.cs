namespace Vuzizo.Wheel;

/// <summary>What the fortune wheel screen shows.</summary>
public enum FortuneWheelStatusId
{
    Basis = 0,
    Collect = 1,
    Result = 2,
    ResultPremium = 3,
    Spin = 4,
    SpinPremium = 5,
    Start = 6,
    StartPremium = 7,
    SwitchPremium = 8,
}
