namespace Vuzizo.Accounts;

/// <summary>The robot configuration resource "Configurations/Game/RobotConfig": the computer players' personas in order.</summary>
public class RobotConfig
{
    /// <summary>The resource path, without extension.</summary>
    public const string ResourcePath = "Configurations/Game/RobotConfig";

    public List<RobotConfigEntry> Robots { get; set; } = [];
}
