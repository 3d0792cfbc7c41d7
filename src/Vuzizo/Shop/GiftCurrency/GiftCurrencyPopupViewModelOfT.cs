using System.Globalization;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Shop.GiftCurrency;

/// <summary>
/// The view model of the gift-currency popups: chips given as a present, either granted by the server for the id it
/// issued the gift under or the chips of a promotion campaign. Gift popups are not limited: a second one may open
/// over the first.
/// </summary>
public abstract class GiftCurrencyPopupViewModel<TUIView, TUIViewController> : PopupViewModel<TUIView, TUIViewController>
    where TUIView : class
    where TUIViewController : class
{
    /// <summary>The campaign was granted before: every way of closing the popup confirms it. Set by the campaign check only.</summary>
    public bool IsAlwaysGranted { get; set; }

    /// <summary>Confirming only plays the chips animation, without a grant. Set with <see cref="IsAlwaysGranted"/>.</summary>
    public bool IsAnimationOnly { get; set; }

    public bool HasDisabledCancel { get; set; }

    public bool HasDisabledConfirm { get; set; }

    /// <summary>The chips shown and asked for.</summary>
    public long Amount { get; set; }

    /// <summary>The promotion campaign; empty for a plain chips gift.</summary>
    public string? Campaign { get; set; }

    public string? CancelAction { get; set; }

    public string? CancelKey { get; set; }

    /// <summary>A deep link run once the chips animation is over.</summary>
    public string? CompleteAction { get; set; }

    public string? ConfirmAction { get; set; }

    public string? ConfirmKey { get; set; }

    public string? MessageKey { get; set; }

    public string? TitleKey { get; set; }

    public override bool IsLimited => false;

    /// <summary>The popup's parameters, then the gift's; a value that is not a whole number reads as 0 chips.</summary>
    public override void SetParameters(ViewParameter[]? value)
    {
        base.SetParameters(value);
        Campaign = GetParameter(ViewParameterId.Campaign) ?? Campaign;
        CancelAction = GetParameter(ViewParameterId.CancelAction) ?? CancelAction;
        CancelKey = GetParameter(ViewParameterId.Cancel) ?? CancelKey;
        CompleteAction = GetParameter(ViewParameterId.CompleteAction) ?? CompleteAction;
        ConfirmAction = GetParameter(ViewParameterId.ConfirmAction) ?? ConfirmAction;
        ConfirmKey = GetParameter(ViewParameterId.Confirm) ?? ConfirmKey;
        MessageKey = GetParameter(ViewParameterId.Message) ?? MessageKey;
        TitleKey = GetParameter(ViewParameterId.Title) ?? TitleKey;
        HasDisabledCancel = ReadFlag(ViewParameterId.CancelDisabled, HasDisabledCancel);
        HasDisabledConfirm = ReadFlag(ViewParameterId.ConfirmDisabled, HasDisabledConfirm);
        if (GetParameter(ViewParameterId.Value) is { } amount)
        {
            Amount = long.TryParse(amount, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        }
    }

    /// <summary>The plain popup's model of this one: every field copied, then this model's parameters read again (which sets the campaign).</summary>
    public GiftCurrencyPopupViewModel GetGiftCurrencyPopupViewModel()
    {
        var plain = new GiftCurrencyPopupViewModel
        {
            OnCloseAction = OnCloseAction,
            HasDisabledClose = HasDisabledClose,
            HasRemovedClose = HasRemovedClose,
            Images = Images,
            CloseAction = CloseAction,
            IsAlwaysGranted = IsAlwaysGranted,
            IsAnimationOnly = IsAnimationOnly,
            HasDisabledCancel = HasDisabledCancel,
            HasDisabledConfirm = HasDisabledConfirm,
            Amount = Amount,
            CancelAction = CancelAction,
            CompleteAction = CompleteAction,
            ConfirmAction = ConfirmAction,
            CancelKey = CancelKey,
            ConfirmKey = ConfirmKey,
            MessageKey = MessageKey,
            TitleKey = TitleKey,
        };
        plain.SetParameters(parameters);
        return plain;
    }
}
