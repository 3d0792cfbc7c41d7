using System.Collections;
using Engine.Routines;
using Vuzizo.Game.Signals;

namespace Vuzizo.GamePlay;

public sealed partial class GameManager
{
    /// <summary>Seconds per multiplier step of the chat lock.</summary>
    public const int BasicCooldown = 3;

    /// <summary>Seconds per multiplier step of the window after the lock.</summary>
    public const int BasicThreshold = 2;

    public const string DisableChatSpamProtectionFlag = "DISABLE_CHAT_SPAM_PROTECTION";

    private bool _messageSent;
    private int _chatCooldownMultiplier = 1;

    /// <summary>
    /// Sends a chat text to the current server and locks chat for a while: 3 s, then a 4 s window; a message in the
    /// window locks for 6 s with a 6 s window, the next for 9 s with 8 s, and a window without a message brings the
    /// lock back to 3 s.
    /// </summary>
    public void SendChatMessage(string message)
    {
        if (_currentServer is null)
        {
            return;
        }

        _currentServer.SendChatMessage(message);
        _messageSent = true;
        _routines.StartRoutine(ChatCooldown());
    }

    private IEnumerator ChatCooldown()
    {
        _signalBus.Fire(new CommunicationCooldownChanged(true));
        yield return new WaitSeconds(BasicCooldown * _chatCooldownMultiplier);
        _signalBus.Fire(new CommunicationCooldownChanged(false));
        if (_featureFlags.HasFeatureFlag(DisableChatSpamProtectionFlag))
        {
            _chatCooldownMultiplier = 1;
            yield break;
        }

        _messageSent = false;
        _chatCooldownMultiplier++;
        yield return new WaitSeconds(BasicThreshold * _chatCooldownMultiplier);
        if (!_messageSent)
        {
            _chatCooldownMultiplier = 1;
        }
    }
}
