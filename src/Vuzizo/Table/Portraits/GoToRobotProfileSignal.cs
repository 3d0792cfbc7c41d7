using Vuzizo.Accounts;

namespace Vuzizo.Table.Portraits;

/// <summary>Opens the profile panel of a computer player.</summary>
public sealed record GoToRobotProfileSignal(RobotProfile Profile);
