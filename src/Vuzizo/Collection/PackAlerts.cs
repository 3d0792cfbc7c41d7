using Vuzizo.Game.Servers.Online;
using Vuzizo.Popups.Message;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Collection;

/// <summary>The alerts of the packs' screens: the album closed, no connection, and the default one for any other failure.</summary>
public static class PackAlerts
{
    public const string AlbumClosedTitleKey = "popup.alertMessage.title.albumClosed";
    public const string AlbumClosedMessageKey = "popup.alertMessage.message.albumClosed";
    public const string AlbumClosedButtonKey = "popup.alertMessage.button.positive.albumClosed";
    public const string DefaultTitleKey = "popup.alertMessage.title.default";
    public const string DefaultMessageKey = "popup.alertMessage.message.default";
    public const string DefaultButtonKey = "popup.alertMessage.button.positive.default";

    /// <summary>The album has closed; confirming or closing runs <paramref name="leave"/>.</summary>
    public static AlertMessagePopupViewModel AlbumClosed(Action leave) => Keys(AlbumClosedTitleKey, AlbumClosedMessageKey, AlbumClosedButtonKey, leave);

    /// <summary>Something went wrong; confirming or closing runs <paramref name="leave"/>.</summary>
    public static AlertMessagePopupViewModel Default(Action leave) => Keys(DefaultTitleKey, DefaultMessageKey, DefaultButtonKey, leave);

    /// <summary>No connection; confirming or closing runs <paramref name="leave"/> when given.</summary>
    public static AlertMessagePopupViewModel NoInternet(Action? leave = null) =>
        new(ViewPresetId.NoInternet) { OnConfirmAction = leave, OnCloseAction = leave, HasDisabledCancel = true };

    private static AlertMessagePopupViewModel Keys(string title, string message, string confirm, Action leave) => new()
    {
        TitleKey = title,
        MessageKey = message,
        ConfirmKey = confirm,
        HasDisabledCancel = true,
        OnConfirmAction = leave,
        OnCloseAction = leave,
    };
}
