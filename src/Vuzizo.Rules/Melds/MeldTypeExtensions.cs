namespace Vuzizo.Rules.Melds;

/// <summary>The wire names of the meld types and the text keys the table shows for them.</summary>
public static class MeldTypeExtensions
{
    public static string MeldTypeMessage(this MeldType type) => type switch
    {
        MeldType.Suit3 => "TIERCE",
        MeldType.Suit4 => "QUART",
        MeldType.Suit5 => "QUINTE",
        MeldType.Carre => "FOUR",
        _ => "NONE",
    };

    /// <summary>The meld type of a wire name, compared exactly; <c>None</c> for any other text.</summary>
    public static MeldType Meld(string? text) => text switch
    {
        "TIERCE" => MeldType.Suit3,
        "QUART" => MeldType.Suit4,
        "QUINTE" => MeldType.Suit5,
        "FOUR" => MeldType.Carre,
        _ => MeldType.None,
    };

    /// <summary>The text of the table's announce button for the type, looked up by <paramref name="localize"/>.</summary>
    public static string LocalizedButton(this MeldType type, Func<string, string> localize) => localize(ButtonKey(type));

    /// <summary>The text of the announcing player's speech bubble for the type, looked up by <paramref name="localize"/>.</summary>
    public static string LocalizedAnnouncement(this MeldType type, Func<string, string> localize) => localize(AnnouncementKey(type));

    public static string ButtonKey(this MeldType type) => type switch
    {
        MeldType.Suit3 => "announceMeld.announce.tierce",
        MeldType.Suit4 => "announceMeld.announce.quart",
        MeldType.Suit5 => "announceMeld.announce.quinte",
        MeldType.Carre => "announceMeld.announce.four",
        _ => string.Empty,
    };

    public static string AnnouncementKey(this MeldType type) => type switch
    {
        MeldType.Suit3 => "announcement.meld.tierce",
        MeldType.Suit4 => "announcement.meld.quart",
        MeldType.Suit5 => "announcement.meld.quinte",
        MeldType.Carre => "announcement.meld.four",
        MeldType.Vuzizo => "player.announce.vuzizo",
        MeldType.Rebelote => "player.announce.rebelote",
        _ => string.Empty,
    };
}
