namespace Vuzizo.Rules.Players;

/// <summary>A player's profile was set or changed.</summary>
public sealed class ProfileUpdatedArgs : EventArgs
{
}
