/*
 * Turns each socket message into changes of the seats, turns and chat, or passes it to the handler
 * for dealing, bidding or card play. Messages reach Handle from OnMessage, which has already put
 * them in sequence. SeatUser fills _players in server order while users join; StartGame then
 * rebuilds the array in local order and sets _didReceiveStart, the flag by which later code knows
 * how to index it. Effects that must wait for earlier ones go through Queue, the rest happen as
 * the message arrives.
 */
using Vuzizo.Game.Chat;
using Vuzizo.Game.Servers.Local;
using Vuzizo.Game.Servers.Sockets.Messages;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Servers.Online;

public sealed partial class GameServer
{
    /// <summary>
    /// While this flag is on, ReplaceLeaver does nothing, so a player who left or was kicked out
    /// keeps the seat instead of giving it to a robot.
    /// </summary>
    public const string IgnoreAiReplacementFlag = "ENABLE_IGNORE_AI_REPLACEMENT";

    /// <summary>
    /// A message that matches no case, or whose guard fails, is ignored, yet OnMessage has already
    /// counted its id as handled, so it will not be asked for again.
    /// </summary>
    private void Handle(ISocketMessage message)
    {
        switch (message)
        {
            case TableJoinedMessage joined when joined.value is not null:
                SeatUser(joined.value);
                break;
            case AlreadyJoinedMessage already:
                foreach (var user in already.value ?? [])
                {
                    if (user is not null)
                    {
                        SeatUser(user);
                    }
                }

                break;
            case PlayerLeftMessage left:
                ReplaceLeaver(left.PlayerIndex);
                break;
            case PlayerKickedOutMessage kicked:
                ReplaceLeaver(kicked.PlayerIndex);
                break;
            case GameStartMessage start:
                StartGame(start);
                break;
            // Both deals share one message class and differ only by Type, so the guard picks the
            // handler.
            case DealMessage deal when deal.Type == SocketMessageType.DealBeforeBid:
                DealBeforeBidding(deal);
                break;
            case DealMessage deal when deal.Type == SocketMessageType.DealAfterBid:
                DealAfterBidding(deal);
                break;
            case BidChoiceMessage choice:
                OnBidChoice(choice);
                break;
            case BidStatusMessage status:
                OnBidStatus(status);
                break;
            case NextTurnMessage next:
                OnNextTurn(next.PlayerIndex);
                break;
            case ContractDefinedMessage contract:
                OnContractDefined(contract);
                break;
            case PlayChoiceMessage choice:
                OnPlayChoice(choice);
                break;
            case PlayedCardMessage played:
                OnPlayedCard(played);
                break;
            case ShownMeldMessage shown:
                OnShownMeld(shown);
                break;
            case MeldsAtStakeMessage stake:
                OnMeldsAtStake(stake);
                break;
            case TrickEndMessage:
                OnTrickEnd();
                break;
            case RoundEndMessage round:
                OnRoundEnd(round);
                break;
            case GameEndMessage:
                OnGameEnd();
                break;
            case ChatReceivedMessage chat:
                OnChat(chat);
                break;
            // Only a timeout of the local player, local seat 0, matters here. Stopping the timer
            // keeps StartTurnTimer's own callback from firing a second TurnTimeout and reporting
            // it to the server.
            case TurnTimeoutMessage timeout when IsSeat(timeout.PlayerIndex) && ToLocalIndex(timeout.PlayerIndex) == 0:
                Queue(0f, () =>
                {
                    Stop(ref _turnTimer);
                    Fire(new TurnTimeout());
                });
                break;
            case YouTimedOuMessage:
                // LastError has to be set before Kick, because LeaveTable puts it into the setup
                // error signal and then clears it.
                LastError = "youTimedOut";
                Kick(ErrorId.MultiplayerKicked);
                break;
            case ErrorMessage error:
                LastError = error.errorCode ?? "Unknown error";
                Kick(ErrorId.Generic);
                break;
            // Catches a message typed as an error that is not an ErrorMessage, so it must stay
            // below that case.
            case { Type: SocketMessageType.Error }:
                LastError = "Unknown error";
                Kick(ErrorId.Generic);
                break;
            case JoinTimeoutMessage:
                LastError = "joinTimeout";
                Kick(GameInformation?.Type == GameType.Tournament ? ErrorId.TournamentJoinTimeout : ErrorId.MultiplayerTimeout);
                break;
            case ChatClosedMessage:
                IsChatClosed = true;
                Fire(new CommunicationChanged(false));
                break;
        }
    }

    private void SeatUser(GameUser user)
    {
        // The index comes from the message and is used directly on _players below, so one outside
        // the table is reported and dropped.
        if (!IsSeat(user.index))
        {
            Track($"Seat {user.index} of user {user.userId} is not a seat of the table");
            return;
        }

        Player player;
        var account = _services.Account;
        // The account check comes before the ai flag, so the user's own seat is never filled by a
        // robot here. The index stored in _localPlayerIndex is the offset for ToLocalIndex and
        // ToServerIndex.
        if (!string.IsNullOrEmpty(user.userId) && user.userId == account.PelorinId)
        {
            _services.Inventory.PutActiveAvatarFrameOn(account);
            player = new Player(user.index, account, false) { divisionId = _services.Leagues.GetDivisionId() };
            LocalPlayer = player;
            _localPlayerIndex = user.index;
        }
        else if (user.ai)
        {
            player = new Player(user.index, true);
        }
        else
        {
            player = new Player(user.index, false);
            if (!string.IsNullOrEmpty(user.userId))
            {
                _services.PlayerProfiles.LoadProfile(player, user.userId, OnProfileLoaded);
            }
        }

        _players[user.index] = player;
    }

    // A profile arrives in the background; after the game start the seat holds a new player object of the same user.
    private void OnProfileLoaded(Player loaded, bool found)
    {
        if (!found)
        {
            return;
        }

        // The loaded player still carries the server seat it was given in SeatUser, which must be
        // translated once StartGame has reordered the array.
        var seat = _didReceiveStart ? ToLocalIndex(loaded.Index) : loaded.Index;
        // Nothing is copied when the loaded object itself still sits there, when the seat is
        // empty, or when a robot has taken it over.
        if (_players[seat] is { } current && !ReferenceEquals(current, loaded) && !current.IsRobot)
        {
            current.Level = loaded.Level;
            current.regionId = loaded.regionId;
            current.divisionId = loaded.divisionId;
            current.Profile = loaded.Profile;
        }
    }

    private void ReplaceLeaver(int server)
    {
        if (!IsSeat(server) || _services.FeatureFlags.HasFeatureFlag(IgnoreAiReplacementFlag))
        {
            return;
        }

        // Before the start the array is in server order and the index is used as it is; afterwards
        // it is translated, and the local player's own seat 0 is never handed to a robot.
        var seat = _didReceiveStart ? ToLocalIndex(server) : server;
        if (seat == 0 && _didReceiveStart)
        {
            return;
        }

        Queue(0f, () => _players[seat] = Robot(seat, seat - 1));
    }

    /// <summary>
    /// Clamping lets callers pass seat - 1 for any seat: with three profiles, -1 gives the first
    /// and 5 the last. Without profiles the robot is made with a null profile.
    /// </summary>
    private Player Robot(int seat, int profileIndex)
    {
        var profiles = _services.RobotProfiles.Profiles;
        var profile = profiles.Count == 0 ? null : profiles[Math.Clamp(profileIndex, 0, profiles.Count - 1)];
        return new Player(seat, profile, true);
    }

    private void StartGame(GameStartMessage start)
    {
        // With the setup state at None, a later LeaveTable no longer reports a setup error.
        CurrentSetupState = GameSetupState.None;
        _scores = new SocketGameScores();
        Fire(new CommunicationChanged(true));
        if (LocalPlayer is null)
        {
            Track("The local player was not seated at the game start");
        }

        // The loop overwrites _players in place, so it reads from a copy. If the local player sits
        // at server seat 1, local seat 0 takes entry 1 and the last local seat wraps round to
        // entry 0.
        var serverOrder = _players.ToArray();
        for (var seat = 0; seat < Seats; seat++)
        {
            var server = ToServerIndex(seat);
            var old = serverOrder[server];
            if (old is null)
            {
                Track($"No player found in game start for local player index {seat} and server index {server}");
            }

            Player player;
            // Seat 0 becomes the account's player even if nobody was seated there; any other empty
            // seat gets a robot, so no seat is null when the start signal is fired.
            if (seat == 0 && (old is null || ReferenceEquals(old, LocalPlayer)))
            {
                player = new Player(0, _services.Account, false) { divisionId = _services.Leagues.GetDivisionId() };
                LocalPlayer = player;
            }
            else if (old is null || old.IsRobot)
            {
                player = Robot(seat, seat == 0 ? 0 : seat - 1);
            }
            else
            {
                // Level, region and division are carried over by hand because the profile may have
                // loaded before the start, onto the object being replaced.
                player = new Player(seat, old.Profile, false) { Level = old.Level, regionId = old.regionId, divisionId = old.divisionId };
            }

            _players[seat] = player;
        }

        if (GameModeSettings is not null)
        {
            GameModeSettings.TargetScore = start.TargetScore;
        }

        Fire(new StartGameSignal([.. _players.Select(p => p!)], GameModeSettings ?? new GameModeSettings(), GameInformation ?? new GameInformation()));
        if (GameInformation is not null)
        {
            _services.Inventory.ChipBalance -= (long)GameInformation.EntryFee;
        }

        _sendingAutoHiMessage = _services.Random.Range(0, 4) == 0;
        _currentGamePhase = GamePhase.Bidding1;
        // Set after the reordering, since from here on ReplaceLeaver and OnProfileLoaded translate
        // server seats to local ones.
        _didReceiveStart = true;
    }

    private void OnChat(ChatReceivedMessage chat)
    {
        if (!IsSeat(chat.srcUserIndex))
        {
            return;
        }

        var seat = ToLocalIndex(chat.srcUserIndex);
        // The first chat message coming back from the local seat while the automatic greeting is
        // pending clears the flag and is not shown.
        if (seat == 0 && _sendingAutoHiMessage)
        {
            _sendingAutoHiMessage = false;
            return;
        }

        if (_players[seat] is { } player)
        {
            Fire(new CommunicationReceived(player, chat.message ?? string.Empty));
        }
    }

    private void OnNextTurn(int server)
    {
        if (!IsSeat(server) || _players[ToLocalIndex(server)] is not { } player)
        {
            Track($"No player found for the next turn at server index {server}");
            return;
        }

        // The time is read when the step runs, so a phase change queued earlier already counts.
        // Stopping the timer ends the previous turn's countdown; OnBidChoice and OnPlayChoice
        // start a new one through StartTurnTimer.
        Queue(player == LocalPlayer ? 0f : 0.3f, () =>
        {
            if (_sendingAutoHiMessage)
            {
                Fire(new SendCommunication(CommunicationType.SentenceHi.ToServerChat()));
            }

            Stop(ref _turnTimer);
            player.OnStartTurn(TurnTime);
        });
    }

    /// <summary>
    /// The running timer stops at once, and again inside the step in case another was started
    /// meanwhile. On expiry the field is cleared first, then the game and the server are both told.
    /// </summary>
    private void StartTurnTimer()
    {
        Stop(ref _turnTimer);
        Queue(0f, () =>
        {
            Stop(ref _turnTimer);
            _turnTimer = _tasks.ScheduleSoloTask(
                () =>
                {
                    _turnTimer = null;
                    Fire(new TurnTimeout());
                    SendEvent(new ClientTurnTimeoutMessage());
                },
                TurnTime);
        });
    }

    /// <summary>
    /// Gives null for an index outside the table as well as for an empty seat, so callers need only
    /// one check.
    /// </summary>
    private Player? Seat(int server) => IsSeat(server) ? _players[ToLocalIndex(server)] : null;

    private void Fire<T>(T signal)
        where T : class => _services.SignalBus.Fire(signal);
}
