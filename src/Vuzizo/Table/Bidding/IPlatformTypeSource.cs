using Vuzizo.App.Utilities;

namespace Vuzizo.Table.Bidding;

/// <summary>What the bidding panels need of the platform manager: the device class the app runs on.</summary>
public interface IPlatformTypeSource
{
    PlatformType PlatformType { get; }
}
