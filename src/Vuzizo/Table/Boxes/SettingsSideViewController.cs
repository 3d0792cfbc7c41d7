using Vuzizo.Game.Signals;
using ChatClosedOrOpened = Vuzizo.Game.Signals.CommunicationChanged;
using ChatCooldown = Vuzizo.Game.Signals.CommunicationCooldownChanged;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Table.Boxes;

/// <summary>The side settings panel's controller: the table's settings button toggles it, the rules signal sets its rules icon.</summary>
public class SettingsSideViewController : UIViewController<SideSettingsView>
{
    public override void Initialize()
    {
        base.Initialize();
        Subscribe<SettingsSideViewRequested>(_ => Requested());
        Subscribe<OnRulesToggled>(toggled => ToggleRulesButton(toggled.IsVisible));
        Subscribe<ChatClosedOrOpened>(changed => CommunicationChanged(changed.Allowed));
        Subscribe<ChatCooldown>(changed => CommunicationCooldownChanged(changed.InCooldown));
        Subscribe<MenuShowSignal>(_ => Hide());
    }

    /// <summary>Closes the panel when it is open, else opens it.</summary>
    public void Requested()
    {
        if (view.Node.ActiveSelf)
        {
            Hide();
            return;
        }

        Show();
    }

    public void ToggleRulesButton(bool isRulesVisible) => view.RulesIconVisibility = isRulesVisible;

    public void CommunicationChanged(bool allowed) => view.CommunicationAvailable = allowed;

    public void CommunicationCooldownChanged(bool inCooldown) => view.CommunicationCooldown = inCooldown;
}
