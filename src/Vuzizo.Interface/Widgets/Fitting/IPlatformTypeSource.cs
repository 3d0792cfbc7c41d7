namespace Vuzizo.Interface.Widgets;

/// <summary>What the screen-fitting components need of the platform utility: the device class of this run.</summary>
public interface IPlatformTypeSource
{
    PlatformType GetPlatformType();
}
