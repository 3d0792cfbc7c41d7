using System.Numerics;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;

namespace Vuzizo.Tournaments.Results;

/// <summary>
/// One place of the podium: its card rises from below the screen to its resting place, then its two ribbons fill
/// out at once and, on a place whose ribbons turn, both turn over about their upright axis.
/// </summary>
public sealed class UITournamentTopPlayerAnimation : Component
{
    public const float RiseSeconds = 1f;
    public const float FillSeconds = 1f;
    public const float TurnSeconds = 2f;

    private Sequence? _sequence;
    private float? _restingY;

    /// <summary>The card that rises; the slot itself stays in its layout cell.</summary>
    public Node? Card { get; set; }

    public Image? LeftRibbon { get; set; }

    public Image? RightRibbon { get; set; }

    /// <summary>Whether the ribbons turn over once filled.</summary>
    public bool TurnRibbons { get; set; }

    public Label? NameText { get; set; }

    public Label? ScoreText { get; set; }

    /// <summary>The card's resting height, remembered on the first entrance.</summary>
    public float? RestingY => _restingY;

    /// <summary>Runs the entrance after <paramref name="delay"/> seconds, from the start again when one is running.</summary>
    public void Show(float delay)
    {
        Node.SetActive(true);
        _sequence?.Kill();
        var card = (Card ?? Node).Transform;
        _restingY ??= card.AnchoredPosition.Y;
        card.AnchoredPosition = new Vector2(card.AnchoredPosition.X, -ScreenHeight());
        foreach (var ribbon in Ribbons())
        {
            ribbon.FillAmount = 0f;
            ribbon.Transform.Scale = new Vector2(1f, ribbon.Transform.Scale.Y);
        }

        var sequence = Tween.Sequence();
        sequence.AppendInterval(Math.Max(0f, delay));
        sequence.Append(card.DOAnchorPosY(_restingY.Value, RiseSeconds).SetEase(Ease.InOutBack));
        if (LeftRibbon is not null && RightRibbon is not null)
        {
            sequence.Append(RightRibbon.DOFillAmount(1f, FillSeconds));
            sequence.Join(LeftRibbon.DOFillAmount(1f, FillSeconds));
            if (TurnRibbons)
            {
                sequence.Append(Turn(RightRibbon));
                sequence.Join(Turn(LeftRibbon));
            }
        }

        _sequence = sequence;
    }

    protected override void OnDestroy() => _sequence?.Kill();

    // A half turn about the upright axis, drawn flat: the ribbon's width goes through zero to its mirror image.
    private static Tween Turn(Image ribbon)
    {
        var t = ribbon.Transform;
        return Tween.To(() => t.Scale.X, x => t.Scale = new Vector2(x, t.Scale.Y), -1f, TurnSeconds).SetEase(Ease.InOutBack);
    }

    private IEnumerable<Image> Ribbons() => new[] { LeftRibbon, RightRibbon }.OfType<Image>();

    private float ScreenHeight()
    {
        var root = Node;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }

        var height = root.Transform.Size.Y;
        return height > 0 ? height : 720f;
    }
}
