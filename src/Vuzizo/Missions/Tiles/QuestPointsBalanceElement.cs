using System.Globalization;
using System.Numerics;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Missions;

/// <summary>
/// The balance of one item on the missions screen (the quest points of a tile, the chips and quest points of the
/// header): an icon and an amount. Its points can fly as copies of its icon into another balance, which bounces as
/// they land.
/// </summary>
public sealed class QuestPointsBalanceElement : Component
{
    public const float FlySeconds = 0.6f;
    public const float CopyGapSeconds = 0.08f;
    public const int MaxCopies = 5;

    private Sequence? _flight;

    public TextElement? AmountTextElement { get; set; }

    /// <summary>The icon whose copies fly.</summary>
    public Node? Icon { get; set; }

    public string ItemName { get; private set; } = string.Empty;

    public long Amount { get; private set; }

    public void SetItem(string itemName, long amount)
    {
        ItemName = itemName ?? string.Empty;
        Amount = amount;
        AmountTextElement?.SetText(amount.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Flies copies of the icon (one per point up to <see cref="MaxCopies"/>) from here into <paramref name="target"/>,
    /// drawn on <paramref name="layer"/>; <paramref name="onDone"/> runs when the last has landed, at once for 0 points.
    /// </summary>
    public void AnimateTo(QuestPointsBalanceElement target, Node layer, Action onDone)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(layer);
        ArgumentNullException.ThrowIfNull(onDone);
        _flight.Finalize(TweenFinalizeId.CompleteInvokeOnly);
        if (Amount <= 0 || Icon is null || target.Icon is null)
        {
            onDone();
            return;
        }

        var from = Icon.Transform.TransformPoint(Icon.Transform.Rect.Center);
        var to = target.Icon.Transform.TransformPoint(target.Icon.Transform.Rect.Center);
        var copies = (int)Math.Min(MaxCopies, Amount);
        var sequence = Tween.Sequence();
        var made = new List<Node>();
        for (var i = 0; i < copies; i++)
        {
            var copy = CopyOfIcon(Icon, layer);
            copy.Transform.WorldPosition = from;
            made.Add(copy);
            sequence.Insert(i * CopyGapSeconds, copy.Transform.DOMove(to, FlySeconds).SetEase(Ease.InQuad));
        }

        sequence.Append(target.Icon.Transform.DOPunchScale(new Vector2(0.25f), 0.25f, 4, 0.5f));
        sequence.OnComplete(() =>
        {
            foreach (var copy in made.Where(c => !c.IsDestroyed))
            {
                copy.Destroy();
            }

            _flight = null;
            onDone();
        });
        _flight = sequence;
    }

    /// <summary>A picture like the icon's, on <paramref name="layer"/>, centred on its pivot.</summary>
    private static Node CopyOfIcon(Node icon, Node layer)
    {
        var copy = new Node(icon.Name + "Copy");
        copy.SetParent(layer, keepWorld: false);
        copy.Transform.AnchorMin = copy.Transform.AnchorMax = copy.Transform.Pivot = new Vector2(0.5f);
        copy.Transform.SizeDelta = icon.Transform.Rect.Size;
        var image = copy.AddComponent<Image>();
        image.RaycastTarget = false;
        if (icon.GetComponent<Image>() is { } source)
        {
            image.Sprite = source.Sprite;
            image.Color = source.Color;
        }

        return copy;
    }

    protected override void OnDestroy() => _flight.KillSafe(complete: false);
}
