namespace Vuzizo.Shop.Screen;

/// <summary>The alerts the shop opens, over the popups' alert.</summary>
public interface IShopAlerts
{
    /// <summary>An alert without a title: the message, one confirm button and its action; <paramref name="onDisposed"/> when it has gone.</summary>
    void OpenMessage(string messageKey, string confirmKey, Action? onConfirm, Action? onDisposed = null);

    /// <summary>The alert that the balance does not cover the price; <paramref name="onDisposed"/> when it has gone.</summary>
    void OpenOutOfFunds(Action onDisposed);

    /// <summary>The no-internet alert; <paramref name="onDisposed"/> when it has gone.</summary>
    void OpenNoInternet(Action onDisposed);

    /// <summary>The generic error alert; <paramref name="onDisposed"/> when it has gone.</summary>
    void OpenGeneric(Action onDisposed);
}
