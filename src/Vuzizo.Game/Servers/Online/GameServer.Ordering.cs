using Framework.Core.V1;
using Vuzizo.Game.Servers.Sockets.Messages;

namespace Vuzizo.Game.Servers.Online;

public sealed partial class GameServer
{
    // Every message passes this gate: while missed messages are awaited only the awaited id (or an error) passes;
    // old and repeated ids are dropped; a gap is dropped and the messages after the last handled one are asked for.
    private void OnMessage(ISocketMessage message)
    {
        if (_waitingForMessage != 0)
        {
            if (message.Type == SocketMessageType.Error)
            {
                StopWaitingForMissed();
                Handle(message);
                return;
            }

            if (message.Id != _waitingForMessage)
            {
                return;
            }

            StopWaitingForMissed();
            _unansweredRequests = 0;
        }

        if (message.Id <= _lastMessageId)
        {
            return;
        }

        if (message.Id != _lastMessageId + 1)
        {
            RequestMissedMessages();
            return;
        }

        _lastMessageId = message.Id;
        Handle(message);
    }

    private void RequestMissedMessages()
    {
        _waitingForMessage = _lastMessageId + 1;
        SendEvent(new CachedMessagesMessage(_lastMessageId));
        _missedMessagesTimer?.Stop();
        _missedMessagesTimer = _tasks.ScheduleSoloTask(OnMissedMessagesTimeout, MissedMessagesTimeout);
    }

    // The server did not send the missed messages again: open the table socket anew, which asks once more, and send
    // the player back after too many unanswered requests rather than waiting forever.
    private void OnMissedMessagesTimeout()
    {
        _missedMessagesTimer = null;
        if (_waitingForMessage == 0)
        {
            return;
        }

        _unansweredRequests++;
        Log.Warn($"GameServer ## CachedMessages ## no answer for message {_waitingForMessage}, request {_unansweredRequests}");
        if (_unansweredRequests >= MissedMessagesAttempts)
        {
            LastError = $"Missed messages from {_waitingForMessage} were not sent again";
            Kick(ErrorId.NoInternetToPlay);
            return;
        }

        _connection.Close();
        OnClosedWithError($"Missed message {_waitingForMessage} was not sent again");
    }

    private void StopWaitingForMissed()
    {
        _waitingForMessage = 0;
        _missedMessagesTimer?.Stop();
        _missedMessagesTimer = null;
    }
}
