/*
 * Builds the lobby's match request from a GameInformation: the constructor sets the key and copies
 * the game's choices into the value record.
 */
using Vuzizo.Game.Setup;

namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The lobby request to find a table for a game (key "automatch").</summary>
public class StartAutomatchMessage : SocketMessage<StartAutomatchMessage.StartAutomatchValue>
{
    public StartAutomatchMessage(GameInformation gameInformation, bool askForCollectionPack)
    {
        ArgumentNullException.ThrowIfNull(gameInformation);
        key = "automatch";
        // The variant text depends on both variant and type; a tournament sends "tournament" as
        // its competition type, any other type an empty text.
        value = new StartAutomatchValue
        {
            variant = GameVariantUtility.ServerString(gameInformation.Variant, gameInformation.Type),
            tableConfigId = gameInformation.Id,
            competitionType = gameInformation.Type == GameType.Tournament ? "tournament" : string.Empty,
            cTryGrantPack = askForCollectionPack,
            teammateUserId = gameInformation.TeammateUserId,
            gameStartedFrom = gameInformation.GameStartedFrom,
        };
    }

    /// <summary>What the lobby matches on.</summary>
    public class StartAutomatchValue : EventProperties
    {
        /// <summary>
        /// SocketJson maps these fields by name, so renaming one changes the request on the wire.
        /// </summary>
        public string? variant;
        public int tableConfigId;
        public string? competitionType;
        public bool cTryGrantPack;
        /// <summary>
        /// Null is written as "", not left out.
        /// </summary>
        public string? teammateUserId;
        public string? gameStartedFrom;

        public override SocketMessageType Type => SocketMessageType.StartAutomatch;
    }
}
