/*
 * Opens each shop alert by creating one alert popup view model through the view manager. Message
 * and out-of-funds alerts carry text keys, while the no-internet and generic ones pass an error id
 * to the view model instead. No state is kept between calls: the caller's callbacks travel on the
 * view model.
 */
using Vuzizo.Game.Servers.Online;
using Vuzizo.Interface.Framework;
using Vuzizo.Popups.Message;

namespace Vuzizo.Shop.Screen;

/// <summary>The shop's alerts as alert popups.</summary>
public sealed class ShopAlerts(ViewManager views) : IShopAlerts
{
    public const string OutOfFundsTitleKey = "popup.alertMessage.title.shopV2OutOfFunds";
    public const string OutOfFundsMessageKey = "popup.alertMessage.message.shopV2OutOfFunds";
    public const string OutOfFundsConfirmKey = "popup.alertMessage.button.positive.shopV2OutOfFunds";

    private readonly ViewManager _views = views ?? throw new ArgumentNullException(nameof(views));

    /// <summary>
    /// No title key is set, and a null confirm action is passed on unchanged, as happens for a
    /// second purchase failure.
    /// </summary>
    public void OpenMessage(string messageKey, string confirmKey, Action? onConfirm, Action? onDisposed = null) =>
        _views.Create(new AlertMessagePopupViewModel
        {
            MessageKey = messageKey,
            ConfirmKey = confirmKey,
            OnConfirmAction = onConfirm,
            OnDisposeAction = onDisposed,
        });

    /// <summary>
    /// Sets no confirm action, so the caller learns of the end only through the dispose action.
    /// </summary>
    public void OpenOutOfFunds(Action onDisposed) => _views.Create(new AlertMessagePopupViewModel
    {
        TitleKey = OutOfFundsTitleKey,
        MessageKey = OutOfFundsMessageKey,
        ConfirmKey = OutOfFundsConfirmKey,
        OnDisposeAction = onDisposed,
    });

    public void OpenNoInternet(Action onDisposed) => _views.Create(new AlertMessagePopupViewModel(ErrorId.NoInternet) { OnDisposeAction = onDisposed });

    public void OpenGeneric(Action onDisposed) => _views.Create(new AlertMessagePopupViewModel(ErrorId.Generic) { OnDisposeAction = onDisposed });
}
