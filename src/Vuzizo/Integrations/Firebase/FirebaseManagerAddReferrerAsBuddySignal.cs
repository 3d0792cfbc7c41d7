namespace Vuzizo.Integrations.Firebase;

/// <summary>An invite link of another player opened or installed the app: that player becomes a buddy.</summary>
public sealed class FirebaseManagerAddReferrerAsBuddySignal
{
    public string ReferrerUserId { get; set; } = string.Empty;
}
