namespace Vuzizo.App.Notifications;

/// <summary>The teammate declined the team match.</summary>
public sealed class TeamMatchDeclinedSignal
{
    public string TeammateUserId { get; set; } = string.Empty;
}
