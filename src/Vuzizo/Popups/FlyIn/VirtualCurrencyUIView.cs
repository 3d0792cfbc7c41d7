using System.Globalization;
using System.Numerics;
using Engine.Geometry;
using Engine.Logging;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.Utilities;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Popups.FlyIn;

/// <summary>
/// The transparent overlay of the chips fly-in: five chips fly along curved segments through the granting screen's
/// waypoints, then out into the counter while the count runs. At most one flight runs; disposing the view kills it
/// without completing it.
/// </summary>
public partial class VirtualCurrencyUIView : UIView, IBuiltView<VirtualCurrencyParts>
{
    public const int ChipCount = 5;
    public const float ChipSize = 80;
    public const float FlyInSeconds = 0.5f;
    public const float FlyOutSeconds = 1f;
    public const float ChipDelay = 0.05f;
    public const string TooFewPositionsWarning = "Transition needs at least 2 start vectors! Vectors: ";

    /// <summary>The picture of one flying chip.</summary>
    public Sprite? ChipSprite { get; set; }

    /// <summary>The running flight.</summary>
    public Sequence? Sequence { get; private set; }

    /// <summary>The chips of the running flight (destroyed at its end).</summary>
    public IReadOnlyList<Image> Chips => _chips;

    private readonly List<Image> _chips = [];

    public void Build(VirtualCurrencyParts parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        ChipSprite = parts.ChipSprite;
    }

    /// <summary>Escaping hides the overlay, then destroys it.</summary>
    public override void Escape() => HideAndDestroy();

    /// <summary>
    /// Flies the chips from the first of <paramref name="starts"/> through the others, then into <paramref name="target"/>
    /// while a count from 0 to <paramref name="value"/> runs; <paramref name="onValueUpdate"/> gets the count on every
    /// step, <paramref name="onReady"/> runs between the two halves, <paramref name="onDone"/> at the end.
    /// </summary>
    public void AnimateAmount(int value, IReadOnlyList<Vector2> starts, Vector2 target, Action<int>? onValueUpdate, Action? onReady, Action? onDone)
    {
        ArgumentNullException.ThrowIfNull(starts);
        FinishSequence();
        if (starts.Count < 2)
        {
            EngineConsole.LogWarning(TooFewPositionsWarning + string.Join(", ", starts.Select(p => p.ToString(null, CultureInfo.InvariantCulture))));
            onDone?.Invoke();
            return;
        }

        var flyIn = new List<Vector3>();
        for (var i = 1; i < starts.Count; i++)
        {
            flyIn.AddRange(GetCubicCurvePoints(starts[i - 1], starts[i]).Select(p => new Vector3(p, 0)));
        }

        var flyOut = GetCubicCurvePoints(starts[^1], target).Select(p => new Vector3(p, 0)).ToList();
        var ins = Tween.Sequence();
        var outs = Tween.Sequence();
        for (var i = 0; i < ChipCount; i++)
        {
            var node = new Node("FlyingChip");
            node.SetParent(Node, keepWorld: false);
            node.Transform.SizeDelta = new Vector2(ChipSize);
            var image = node.AddComponent<Image>();
            image.Sprite = ChipSprite;
            image.PreserveAspect = true;
            image.RaycastTarget = false;
            var t = node.Transform;
            t.WorldPosition = starts[0];
            _chips.Add(image);
            ins.Insert(0, Follow(t, flyIn, FlyInSeconds).SetDelay(i * ChipDelay));
            outs.Insert(0, Tween.Sequence()
                .Append(Follow(t, flyOut, FlyOutSeconds))
                .Join(image.DOFade(0, FlyOutSeconds).SetEase(Ease.OutQuart))
                .Join(t.DOScale(0, FlyOutSeconds).SetEase(Ease.OutQuart))
                .SetDelay(i * ChipDelay));
        }

        var count = 0;
        var sequence = Tween.Sequence().SetTarget(this);
        sequence.Append(ins);
        sequence.AppendCallback(() => onReady?.Invoke());
        sequence.Append(outs);
        sequence.Join(Tween.To(() => 0, v => count = v, value, FlyOutSeconds));
        sequence.OnUpdate(() => onValueUpdate?.Invoke(count));
        sequence.OnComplete(() =>
        {
            DestroyChips();
            onDone?.Invoke();
        });
        Sequence = sequence;
    }

    /// <summary>Ends the running flight at once, running what its end runs.</summary>
    public void FinishSequence()
    {
        var running = Sequence;
        Sequence = null;
        Vuzizo.App.EngineSide.TweenExtension.Finalize(running, Vuzizo.App.EngineSide.TweenFinalizeId.Complete);
    }

    /// <summary>
    /// One cubic segment from <paramref name="start"/> to <paramref name="end"/> as the path takes it: the end point,
    /// then the first control point (one unit up or down from the start, towards the end's height), then the second
    /// (one unit beside the end, on the start's side).
    /// </summary>
    public static Vector2[] GetCubicCurvePoints(Vector2 start, Vector2 end)
    {
        var d = Vector2.Distance(start, end);
        float b = 0, c = 0;
        if (d > 0.00001f)
        {
            c = (start.X - end.X) / d;
            b = -(start.Y - end.Y) / d;
        }

        return [end, start + new Vector2(0, MathUtility.RoundAwayZero(b)), end + new Vector2(MathUtility.RoundAwayZero(c), 0)];
    }

    protected override void OnDestroy()
    {
        var running = Sequence;
        Sequence = null;
        running?.Kill();
        base.OnDestroy();
    }

    private static Tween Follow(RectTransform t, List<Vector3> path, float seconds) =>
        Tween.Path(() => new Vector3(t.WorldPosition, 0), p => t.WorldPosition = new Vector2(p.X, p.Y), path, seconds)
            .SetTarget(t).SetEase(Ease.OutQuart);

    private void DestroyChips()
    {
        foreach (var chip in _chips.Where(c => !c.IsDestroyed))
        {
            chip.Node.Destroy();
        }

        _chips.Clear();
    }
}
