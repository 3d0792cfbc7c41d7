using Vuzizo.Integrations.Helpshift;
using Vuzizo.Integrations.Platform;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Popups.Message;

/// <summary>
/// Tells the player, in an alert, that what a button asked for cannot be done on this computer: a service whose
/// vendor is absent here, or a web page no browser opened, whose address the alert shows so that it can be typed
/// into a browser by hand. A button thus never takes a click in silence.
/// </summary>
public sealed class UnavailableNotices(ViewManager viewManager, ILocalizationManager localization)
{
    public const string TitleKey = "popup.alertMessage.title.notOnThisComputer";
    public const string SupportMessageKey = "popup.alertMessage.message.supportNotOnThisComputer";
    public const string GameModeHelpMessageKey = "popup.alertMessage.message.gameModeHelpNotOnThisComputer";
    public const string FacebookMessageKey = "popup.alertMessage.message.facebookNotOnThisComputer";
    public const string LinkTitleKey = "popup.alertMessage.title.linkNotOpened";
    public const string LinkMessageKey = "popup.alertMessage.message.linkNotOpened";
    public const string ConfirmKey = "generic.ok";

    private readonly ViewManager _viewManager = viewManager ?? throw new ArgumentNullException(nameof(viewManager));
    private readonly ILocalizationManager _localization = localization ?? throw new ArgumentNullException(nameof(localization));

    /// <summary>The alert of a service without its vendor here, with the message of <paramref name="messageKey"/>.</summary>
    public static AlertMessagePopupViewModel Unavailable(string messageKey) => new()
    {
        TitleKey = TitleKey,
        MessageKey = messageKey,
        ConfirmKey = ConfirmKey,
    };

    public void OnSupportUnavailable(HelpshiftManagerUnavailableSignal signal)
    {
        ArgumentNullException.ThrowIfNull(signal);
        _viewManager.Create(Unavailable(signal.IsGameModeHelp ? GameModeHelpMessageKey : SupportMessageKey));
    }

    /// <summary>The alert that the page did not open, its address written out in the message.</summary>
    public void OnUrlNotOpened(PlatformManagerUrlNotOpenedSignal signal)
    {
        ArgumentNullException.ThrowIfNull(signal);
        _viewManager.Create(new AlertMessagePopupViewModel
        {
            TitleKey = LinkTitleKey,
            MessageKey = _localization.GetLocalizedFormat(LinkMessageKey, signal.Url),
            HasPlainMessageKey = true,
            ConfirmKey = ConfirmKey,
        });
    }
}
