namespace Vuzizo.Tournaments.Status;

/// <summary>
/// The hint shown after a retry was bought, the finish hint mirrored and slower: after four seconds the strip brings
/// its first game near the strip's right edge, then the text fades in and the arrow comes in from beyond the canvas's
/// right edge. It runs when a retry is announced as bought, which nothing in this client does yet.
/// </summary>
public sealed class UITournamentRetryAnimation : TournamentStripHint
{
    public const float ArrowRest = -23.7f;

    public override float ArrowPosition => ArrowRest;

    protected override bool ExitsRight => false;

    protected override void OnEnable()
    {
        var width = CanvasWidth;
        Reset(width);
        AnimateIn(StripWidth - GameElementX() - SpaceToEdge, stripDelay: 4f, stripDuration: 1.5f, textDelay: 5f, textDuration: 1.5f, arrowDelay: 5.7f);
    }

    protected override void OnDisable() => ResetOnDisable(CanvasWidth);

    private float GameElementX() => GameElement?.Transform.LocalPosition.X ?? 0f;
}
