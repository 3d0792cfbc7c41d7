using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Startup.AccountOverride;

/// <summary>The question whether the provider login's account may replace this device's: confirm and cancel. It destroys itself when it closes.</summary>
public partial class AccountOverrideUIView : UIView
{
    public Button? ConfirmButtonElement { get; set; }

    public Button? CancelButtonElement { get; set; }

    public override void Escape() => HideAndDestroy();
}
