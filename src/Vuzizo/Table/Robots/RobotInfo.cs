namespace Vuzizo.Table.Robots;

/// <summary>The texts of a computer player's persona: keys made from its name in lower case.</summary>
public sealed class RobotInfo
{
    public const string KeyPrefix = "popup_profile_";

    public RobotInfo()
    {
    }

    public RobotInfo(string botName) => SetKeys(botName);

    public string BotName { get; set; } = string.Empty;

    public string AgeKey { get; private set; } = string.Empty;

    public string DescriptionKey { get; private set; } = string.Empty;

    public string LocationKey { get; private set; } = string.Empty;

    public string LevelKey { get; private set; } = string.Empty;

    /// <summary>Not filled: the pictures come from the robot's profile.</summary>
    public string? AvatarImgPath { get; set; }

    /// <summary>Not filled: the pictures come from the robot's profile.</summary>
    public string? PolaroidImgPath { get; set; }

    public void SetKeys(string botName)
    {
        ArgumentNullException.ThrowIfNull(botName);
        BotName = botName;
        var prefix = KeyPrefix + botName.ToLowerInvariant() + ".";
        AgeKey = prefix + "age";
        DescriptionKey = prefix + "about";
        LocationKey = prefix + "location";
        LevelKey = prefix + "level";
    }
}
