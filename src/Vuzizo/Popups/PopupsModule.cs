using Vuzizo.App.Features;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups.Message;
using Vuzizo.Popups.Prompts;

namespace Vuzizo.Popups;

/// <summary>
/// The popups every part of the app opens: messages and alerts, results, the celebration, the settings, the chips
/// fly-in and the prompts, and the alerts of what this computer cannot do. The legal popup has no screen of its own.
/// </summary>
public static class PopupsModule
{
    public static FeatureModule Module { get; } = new("Popups")
    {
        Screens = [.. PopupScreens.All, .. PromptScreens.All],
        Installers = [() => new UnavailableNoticesInstaller()],
        UnopenedIds = [ViewId.LegalPopup],
        LinkIds =
        [
            ViewId.AdConsentPopup, ViewId.AlertMessagePopup, ViewId.FacebookIncentivePopup, ViewId.MessagePopup, ViewId.RatePopup,
            ViewId.SettingsPopup, ViewId.VariantIconMessagePopup, ViewId.VariantMessagePopup,
        ],
    };
}
