namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the players the local player recently played with and against.</summary>
public class LoadOpponentHistoryRequest
{
    public const string Document =
        "{me {opponentsHistory {competitionType teammate user {buddyStatus userId publicInventory {activeAvatarFrame {clientConfig name }}profile {avatarURL name }leagues {divisionId regionId }}}}}";

    public string query = Document;
}
