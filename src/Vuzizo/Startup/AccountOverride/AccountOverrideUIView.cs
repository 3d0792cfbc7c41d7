using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Startup.AccountOverride;

/// <summary>The question whether the provider login's account may replace this device's: confirm and cancel. It destroys itself when it closes.</summary>
public partial class AccountOverrideUIView : UIView, IBuiltView<AccountOverrideParts>
{
    private ViewParts<AccountOverrideParts> _parts;

    public Button ConfirmButtonElement => _parts.Of(this).ConfirmButtonElement;

    public Button CancelButtonElement => _parts.Of(this).CancelButtonElement;

    public void Build(AccountOverrideParts parts) => _parts.Set(parts, this);

    public override void Escape() => HideAndDestroy();
}
