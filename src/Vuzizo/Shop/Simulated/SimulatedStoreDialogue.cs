using System.Globalization;
using Vuzizo.Interface.Framework;
using Vuzizo.Popups.Message;
using Vuzizo.Shop.Purchasing;

namespace Vuzizo.Shop.Simulated;

/// <summary>
/// The simulated store's purchase dialogue as a message popup: its title, the product and its price in the store's
/// currency, Buy and Cancel. Closing it any other way cancels, as leaving a store's sheet does.
/// </summary>
public sealed class SimulatedStoreDialogue(Func<ViewManager> views) : ISimulatedStoreDialogue
{
    public const string TitleKey = "popup.simulatedStore.title";
    public const string BuyKey = "popup.simulatedStore.button.buy";
    public const string CancelKey = "popup.simulatedStore.button.cancel";

    private readonly Func<ViewManager> _views = views ?? throw new ArgumentNullException(nameof(views));

    /// <summary>The product and its price as the dialogue shows them.</summary>
    public static string Describe(Product product)
    {
        ArgumentNullException.ThrowIfNull(product);
        return string.Format(CultureInfo.InvariantCulture, "{0}\n{1}", product.Metadata.LocalizedTitle, product.Metadata.LocalizedPriceString);
    }

    public void Ask(Product product, Action<bool> onAnswer)
    {
        ArgumentNullException.ThrowIfNull(product);
        ArgumentNullException.ThrowIfNull(onAnswer);
        var answered = false;
        void Answer(bool buys)
        {
            if (!answered)
            {
                answered = true;
                onAnswer(buys);
            }
        }

        _views().Create(new MessagePopupViewModel
        {
            TitleKey = TitleKey,
            MessageKey = Describe(product),
            HasPlainMessageKey = true,
            ConfirmKey = BuyKey,
            CancelKey = CancelKey,
            OnConfirmAction = () => Answer(true),
            OnCancelAction = () => Answer(false),
            OnCloseAction = () => Answer(false),
            OnDisposeAction = () => Answer(false),
        });
    }
}
