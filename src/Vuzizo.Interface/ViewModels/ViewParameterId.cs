namespace Vuzizo.Interface.ViewModels;

/// <summary>The parameters an opening by identifier may carry; unlike <see cref="ViewId"/>, <c>ActiveTab</c> is 0 and <c>Basis</c> 1.</summary>
public enum ViewParameterId
{
    ActiveTab = 0,
    Basis = 1,
    Campaign = 2,
    Cancel = 3,
    CancelAction = 4,
    CancelDisabled = 5,
    CloseAction = 6,
    CloseDisabled = 7,
    CloseRemoved = 8,
    CompleteAction = 9,
    Confirm = 10,
    ConfirmAction = 11,
    ConfirmDisabled = 12,
    Deeplink = 13,
    Description = 14,
    Image = 15,
    Message = 16,
    Title = 17,
    Tracking = 18,
    Type = 19,
    Value = 20,

    /// <summary>Where the link that opened the view came from; only the link interpreter writes it, never a link's own pairs.</summary>
    Origin = 21,
}
