using Engine.Resources;
using Vuzizo.Game.Servers;
using Vuzizo.Rules.Players;

namespace Vuzizo.Accounts;

/// <summary>The computer players' profiles in configured order; the on-device server seats the first three.</summary>
public class RobotProfiles : IRobotProfiles
{
    /// <summary>How many computer players a game on the device needs.</summary>
    public const int Required = IRobotProfiles.Required;

    public RobotProfiles(IEnumerable<RobotProfile> profiles)
    {
        ArgumentNullException.ThrowIfNull(profiles);
        Profiles = profiles.ToList();
    }

    public List<RobotProfile> Profiles { get; }

    IReadOnlyList<IPlayerProfile> IRobotProfiles.Profiles => Profiles;

    /// <summary>The profiles of the robot configuration resource; fails when it is missing or invalid.</summary>
    public static RobotProfiles Load(IResources resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        var config = resources.Load<RobotConfig>(RobotConfig.ResourcePath)
            ?? throw new InvalidDataException($"The resource {RobotConfig.ResourcePath} is missing.");
        return FromConfig(config);
    }

    /// <summary>The profiles of a robot configuration; fails when it names fewer than three or leaves a name empty.</summary>
    public static RobotProfiles FromConfig(RobotConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        var robots = config.Robots ?? [];
        if (robots.Count < Required)
        {
            throw new InvalidDataException(
                $"{RobotConfig.ResourcePath} names {robots.Count} computer players; a game needs at least {Required}.");
        }

        for (var i = 0; i < robots.Count; i++)
        {
            if (string.IsNullOrEmpty(robots[i]?.Name))
            {
                throw new InvalidDataException($"{RobotConfig.ResourcePath}: computer player {i} has no name.");
            }
        }

        return new RobotProfiles(robots.Select(r => new RobotProfile(r.Name, r.Avatar, r.Polaroid)));
    }
}
