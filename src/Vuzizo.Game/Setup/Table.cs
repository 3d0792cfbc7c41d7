using System.Text;
using Newtonsoft.Json;

namespace Vuzizo.Game.Setup;

/// <summary>The table the lobby names for a game on the game server.</summary>
public class Table
{
    private const string NoPart = "0";

    public string? Id { get; set; }

    public ILocalAccount? LocalPlayer { get; set; }

    public GameInformation? GameInfo { get; set; }

    /// <summary>The match id, "_" and the join index, from the start-game message.</summary>
    public string? GameId { get; set; }

    /// <summary>The name of the game server that hosts the table.</summary>
    public string? GameServer { get; set; }

    public bool IsLocalMode { get; set; }

    /// <summary>The part of <see cref="GameId"/> before the first "_"; "0" without one.</summary>
    public string MatchId => Part(0);

    /// <summary>The part of <see cref="GameId"/> between the first and the second "_"; "0" without one.</summary>
    public string JoinIndex => Part(1);

    /// <summary>The join text sent with the table socket: a JSON object written without spaces.</summary>
    public string EventString()
    {
        var text = new StringBuilder();
        using (var writer = new JsonTextWriter(new StringWriter(text)) { Formatting = Formatting.None })
        {
            writer.WriteStartObject();
            writer.WritePropertyName("observer");
            writer.WriteValue(false);
            writer.WritePropertyName("index");
            writer.WriteValue(JoinIndex);
            writer.WritePropertyName("gameserver");
            writer.WriteValue(GameServer ?? string.Empty);
            writer.WritePropertyName("tableId");
            writer.WriteValue(Id ?? string.Empty);
            writer.WritePropertyName("userId");
            writer.WriteValue(LocalPlayer?.PelorinId ?? string.Empty);
            writer.WriteEndObject();
        }

        return text.ToString();
    }

    private string Part(int index)
    {
        if (string.IsNullOrEmpty(GameId) || !GameId.Contains('_'))
        {
            return NoPart;
        }

        var parts = GameId.Split('_');
        return index < parts.Length ? parts[index] : NoPart;
    }
}
