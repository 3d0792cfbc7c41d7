namespace Vuzizo.Interface.Widgets;

/// <summary>The device class that layouts and scales choose by.</summary>
public enum PlatformType
{
    Basis = 0,
    Phone = 1,
    Tablet = 2,
    Web = 3,
}
