namespace Vuzizo.Tournaments.Status;

/// <summary>
/// The hint shown when the series is played out: after a second the strip brings its last game near the left edge,
/// then the text fades in and the arrow comes in from the left.
/// </summary>
public sealed class UITournamentFinishAnimation : TournamentStripHint
{
    public const float ArrowRest = -9.25f;

    public override float ArrowPosition => ArrowRest;

    protected override bool ExitsRight => true;

    /// <summary>Shows the hint and runs its entrance.</summary>
    public void ShowRetryAnimation()
    {
        Node.SetActive(true);
        Reset(-CanvasWidth);
        AnimateIn(SpaceToEdge - GameXInStrip(), stripDelay: 1f, stripDuration: 1f, textDelay: 2f, textDuration: 1f, arrowDelay: 2.5f);
    }

    /// <summary>The same as <see cref="TournamentStripHint.AnimateOut"/>.</summary>
    public void HideRetryAnimation() => AnimateOut();

    protected override void OnDisable() => ResetOnDisable(-CanvasWidth);
}
