using System.Globalization;

namespace Vuzizo.App.Flags;

/// <summary>One key and value of the player's game states on the server.</summary>
public sealed class GameState
{
    public GameState(string key, string? value)
    {
        Key = key;
        Value = value;
    }

    public string Key { get; }

    public string? Value { get; set; }

    /// <summary>The value as a 32-bit integer, 0 when it is not one.</summary>
    public int NumberValue => int.TryParse(Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
