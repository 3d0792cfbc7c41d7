namespace Vuzizo.Accounts;

/// <summary>One computer player of the robot configuration.</summary>
public class RobotConfigEntry
{
    public string Name { get; set; } = string.Empty;

    public string Avatar { get; set; } = string.Empty;

    public string Polaroid { get; set; } = string.Empty;
}
