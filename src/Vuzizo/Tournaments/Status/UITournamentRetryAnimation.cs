namespace Vuzizo.Tournaments.Status;

/// <summary>
/// The hint shown after a retry was bought, the finish hint mirrored and slower: after four seconds the strip brings
/// its first game near the right edge, then the text fades in and the arrow comes in from the right.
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
        AnimateIn(width - GameElementX() - SpaceToEdge, stripDelay: 4f, stripDuration: 1.5f, textDelay: 5f, textDuration: 1.5f, arrowDelay: 5.7f);
    }

    protected override void OnDisable() => ResetOnDisable(CanvasWidth);

    private float GameElementX() => GameElement?.Transform.LocalPosition.X ?? 0f;
}
