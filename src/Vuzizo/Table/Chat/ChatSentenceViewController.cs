using Vuzizo.Game.Signals;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Table.Chat;

/// <summary>The sentence panel's controller: the table's sentence button opens and closes it, the game's phase and the chat cooldown grey its buttons.</summary>
public class ChatSentenceViewController : UIViewController<CommunicationView>
{
    public override void Initialize()
    {
        base.Initialize();
        Subscribe<ChatSentenceViewRequested>(requested => Requested(requested.BlockAll));
        Subscribe<CommunicationChanged>(changed => view.CommunicationAvailable = changed.Allowed);
        Subscribe<CommunicationCooldownChanged>(changed => view.CommunicationCooldown = changed.InCooldown);
        Subscribe<MenuShowSignal>(_ => Hide());
    }

    /// <summary>Closes the panel when it is open, else opens it with every button blocked or not.</summary>
    public void Requested(bool blockAll)
    {
        if (view.Node.ActiveSelf)
        {
            Hide();
            return;
        }

        Show();
        view.BlockAllCommunications = blockAll;
    }
}
