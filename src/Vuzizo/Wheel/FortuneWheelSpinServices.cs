using Vuzizo.App.Inventory;
using Vuzizo.App.Network;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Wheel;

/// <summary>The services a spin uses, as the wheel screen's controller was given them.</summary>
public sealed record FortuneWheelSpinServices(
    IActivityBonusManager Bonuses,
    FortuneWheelSpins Spins,
    INetworkManager Network,
    IInventoryScreenLinks Links,
    ILocalizationManager Localization,
    AudioManager Audio);
