using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Popups.FacebookIncentive;

/// <summary>
/// Opens the popup that invites the player to log in with Facebook: its title and button keys, the deep link run
/// after the button, the campaign that makes the link do the login, and the button that only informs. Each field is
/// read from its view parameter when given.
/// </summary>
public class FacebookIncentivePopupViewModel : PopupViewModel<FacebookIncentivePopupUIView, FacebookIncentivePopupUIViewController>
{
    /// <summary>The login button takes no input: the popup only informs.</summary>
    public bool HasDisabledConfirm { get; set; }

    /// <summary>The feature that asked for the login ("buddies"), for the analytics.</summary>
    public string Executor { get; set; } = string.Empty;

    public string? TitleKey { get; set; }

    /// <summary>The login button's key.</summary>
    public string? ConfirmKey { get; set; }

    /// <summary>A deep link run once the popup closed by its button.</summary>
    public string? ConfirmAction { get; set; }

    /// <summary>A campaign whose deep link logs in (and grants its reward): the button then starts no login of its own.</summary>
    public string? Campaign { get; set; }

    public override ViewId Id => ViewId.FacebookIncentivePopup;

    public override void SetParameters(ViewParameter[]? value)
    {
        base.SetParameters(value);
        TitleKey = GetParameter(ViewParameterId.Title) ?? TitleKey;
        ConfirmKey = GetParameter(ViewParameterId.Confirm) ?? ConfirmKey;
        ConfirmAction = GetParameter(ViewParameterId.ConfirmAction) ?? ConfirmAction;
        Campaign = GetParameter(ViewParameterId.Campaign) ?? Campaign;
        HasDisabledConfirm = ReadFlag(ViewParameterId.ConfirmDisabled, HasDisabledConfirm);
    }
}
