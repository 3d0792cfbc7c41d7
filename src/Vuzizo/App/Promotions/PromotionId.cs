namespace Vuzizo.App.Promotions;

/// <summary>The kind of a campaign registration: an ordinary one, or one earned by logging in with Facebook.</summary>
public enum PromotionId
{
    Basis = 0,
    FacebookConnect = 1,
}
