using Vuzizo.Game.Signals;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Table.Chat;

/// <summary>The emoji panel's controller: the table's emoji button opens and closes it, the game's phase and the chat cooldown grey its buttons.</summary>
public class EmojiViewController : UIViewController<CommunicationView>
{
    public override void Initialize()
    {
        base.Initialize();
        Subscribe<EmojiViewRequested>(_ => Requested());
        Subscribe<CommunicationChanged>(changed => view.CommunicationAvailable = changed.Allowed);
        Subscribe<CommunicationCooldownChanged>(changed => view.CommunicationCooldown = changed.InCooldown);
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
}
