namespace Vuzizo.App.Features.Menu;

/// <summary>The shop as the main menu's own parts open it: the out-of-chips panel's button, and the shop the menu opens after a game.</summary>
public interface IMenuShop
{
    /// <summary>
    /// The shop as the menu's shop button opens it: online, or once the feature flags came, the shop (after the click
    /// when <paramref name="withSound"/>); otherwise, without a click, the offline alert.
    /// </summary>
    void OpenShop(bool withSound);

    /// <summary>The shop as a task of the menu queue opens it: <paramref name="done"/> runs when it closes or fails to open.</summary>
    void OpenShopTask(Action done);
}
