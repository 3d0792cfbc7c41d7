using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Popups.FacebookIncentive;

/// <summary>Opens the popup that invites the player to log in with Facebook.</summary>
public class FacebookIncentivePopupViewModel : ViewModel<FacebookIncentivePopupUIView, FacebookIncentivePopupUIViewController>
{
    /// <summary>The popup offers no confirm button, only the login.</summary>
    public bool HasDisabledConfirm { get; set; }

    /// <summary>The feature that asked for the login ("buddies"), for the analytics.</summary>
    public string Executor { get; set; } = string.Empty;

    public override ViewId Id => ViewId.FacebookIncentivePopup;
}
