namespace Vuzizo.App.Utilities;

/// <summary>The device class the interface is laid out for.</summary>
public enum PlatformType
{
    Basis = 0,
    Phone = 1,
    Tablet = 2,
    Web = 3,
}
