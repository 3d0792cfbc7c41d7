namespace Vuzizo.App.Tables;

/// <summary>A player's experience level.</summary>
public class PlayerModelXP
{
    public long Level { get; set; }
}
