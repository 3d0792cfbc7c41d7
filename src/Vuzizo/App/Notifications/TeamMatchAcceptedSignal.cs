namespace Vuzizo.App.Notifications;

/// <summary>The teammate accepted the team match.</summary>
public sealed class TeamMatchAcceptedSignal
{
    public string TeammateUserId { get; set; } = string.Empty;
}
