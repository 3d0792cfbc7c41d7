using Vuzizo.Rules.Players;

namespace Vuzizo.Game.Servers;

/// <summary>
/// The personas of the computer players, in order, from the robot configuration: the on-device server seats the
/// first three, the online server takes a seat's persona by index. The app's robot profiles implement it.
/// </summary>
public interface IRobotProfiles
{
    /// <summary>The personas a game on the device needs: one per computer player.</summary>
    const int Required = 3;

    IReadOnlyList<IPlayerProfile> Profiles { get; }
}
