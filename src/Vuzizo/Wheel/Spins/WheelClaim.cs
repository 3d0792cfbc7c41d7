namespace Vuzizo.Wheel;

/// <summary>
/// What differs between the wheel's three claims: the bonus claimed and its analytics source, whether a grant and a
/// failure reload the bonus list (the wheels' spins do, the video doubling does not), and whether the claim uses a
/// ticket (the golden spin's ticket is booked from the answer, and the inventory reloaded when the claim fails).
/// </summary>
public sealed record WheelClaim(ActivityBonusId Id, string Source, bool ReloadsBonuses, bool UsesTicket)
{
    public const string WheelSource = "WHEEL";
    public const string VideoSource = "VIDEO_ADS";

    public static WheelClaim Free { get; } = new(ActivityBonusId.Wheel, WheelSource, ReloadsBonuses: true, UsesTicket: false);

    public static WheelClaim Premium { get; } = new(ActivityBonusId.Premium, WheelSource, ReloadsBonuses: true, UsesTicket: true);

    public static WheelClaim Video { get; } = new(ActivityBonusId.VideoAds, VideoSource, ReloadsBonuses: false, UsesTicket: false);
}
