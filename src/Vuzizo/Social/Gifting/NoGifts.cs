namespace Vuzizo.Social.Gifting;

/// <summary>The chip gifts while this build has no gifting manager: none is ever pending, so gifts add nothing to the inbox badge.</summary>
public sealed class NoGifts : IGiftingManager
{
    public int GetPendingGiftsCount() => 0;
}
