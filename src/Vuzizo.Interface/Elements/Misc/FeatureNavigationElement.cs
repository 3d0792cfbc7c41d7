using Engine.UI.Scene;

namespace Vuzizo.Interface.Elements;

/// <summary>
/// The feature navigation bar: nine feature buttons and two item balances. The item-grant screen gives its own bar
/// the buttons the main menu's shows (<see cref="SetActiveStates"/>); the balances are not copied.
/// </summary>
public sealed class FeatureNavigationElement : Component
{
    public Node? FeedbackButtonElement { get; set; }

    public Node? PackItemBalanceElement { get; set; }

    public Node? InventoryItemBalanceElement { get; set; }

    public Node? DailyBonusButtonElement { get; set; }

    public Node? ProfileButtonElement { get; set; }

    public Node? CollectionButtonElement { get; set; }

    public Node? GiftButtonElement { get; set; }

    public Node? InboxButtonElement { get; set; }

    public Node? LeaguesButtonElement { get; set; }

    public Node? MissionButtonElement { get; set; }

    public Node? SocialButtonElement { get; set; }

    /// <summary>Shows each of the nine buttons exactly when the same button of <paramref name="other"/> is shown.</summary>
    public void SetActiveStates(FeatureNavigationElement other)
    {
        ArgumentNullException.ThrowIfNull(other);
        Copy(CollectionButtonElement, other.CollectionButtonElement);
        Copy(DailyBonusButtonElement, other.DailyBonusButtonElement);
        Copy(FeedbackButtonElement, other.FeedbackButtonElement);
        Copy(GiftButtonElement, other.GiftButtonElement);
        Copy(InboxButtonElement, other.InboxButtonElement);
        Copy(LeaguesButtonElement, other.LeaguesButtonElement);
        Copy(MissionButtonElement, other.MissionButtonElement);
        Copy(ProfileButtonElement, other.ProfileButtonElement);
        Copy(SocialButtonElement, other.SocialButtonElement);
    }

    private static void Copy(Node? mine, Node? theirs)
    {
        if (mine is not null && theirs is not null)
        {
            mine.SetActive(theirs.ActiveSelf);
        }
    }
}
