using Vuzizo.Interface.Framework;
using Vuzizo.Popups.Celebration;
using Vuzizo.Popups.FlyIn;
using Vuzizo.Popups.Message;
using Vuzizo.Popups.Result;
using Vuzizo.Popups.Settings;

namespace Vuzizo.Popups;

/// <summary>The popups and overlays every part of the app opens: the messages and alerts, the results, the celebration, the settings and the chips fly-in.</summary>
public static class PopupScreens
{
    public static IReadOnlyList<ScreenDeclaration> All { get; } =
    [
        MessageTemplates.MessageScreen,
        MessageTemplates.AlertScreen,
        MessageTemplates.VariantScreen,
        MessageTemplates.VariantIconScreen,
        ResultTemplates.ResultScreen,
        ResultTemplates.PlayerScreen,
        TournamentResultTemplates.Screen,
        PiggyBankTemplates.Screen,
        CelebrationTemplates.Screen,
        SettingsTemplates.Screen,
        VirtualCurrencyTemplates.Screen,
    ];
}
