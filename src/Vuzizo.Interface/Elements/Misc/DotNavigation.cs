using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Elements;

/// <summary>The page dots of a tutorial: one dot per page, the current page's with the active picture.</summary>
public sealed class DotNavigation : Component
{
    private readonly List<Image> _dots = [];

    /// <summary>The model of the current page's dot (hidden; its picture is used).</summary>
    public Image? ActiveDot { get; set; }

    /// <summary>The model the dots are copied from (hidden).</summary>
    public Image? InactiveDot { get; set; }

    public IReadOnlyList<Image> Dots => _dots;

    /// <summary>
    /// Makes <paramref name="n"/> dots, copies of the inactive model, as children; none hides the whole navigation.
    /// The dots of an earlier call are removed first.
    /// </summary>
    public void SetNumDots(int n)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(n);
        foreach (var old in _dots)
        {
            old.Node.Destroy();
        }

        _dots.Clear();
        Node.SetActive(n > 0);
        var model = InactiveDot ?? throw new InvalidOperationException($"{this} has no dot to copy.");
        for (var i = 0; i < n; i++)
        {
            var dot = new Node($"Dot{i}");
            dot.SetParent(Node, keepWorld: false);
            dot.Transform.AnchorMin = model.Transform.AnchorMin;
            dot.Transform.AnchorMax = model.Transform.AnchorMax;
            dot.Transform.Pivot = model.Transform.Pivot;
            dot.Transform.SizeDelta = model.Transform.SizeDelta;
            var image = dot.AddComponent<Image>();
            image.Sprite = model.Sprite;
            image.Color = model.Color;
            image.Type = model.Type;
            image.RaycastTarget = false;
            _dots.Add(image);
        }
    }

    /// <summary>Dot <paramref name="i"/> takes the active picture, every other dot the inactive one.</summary>
    public void SetActiveDot(int i)
    {
        for (var d = 0; d < _dots.Count; d++)
        {
            var model = d == i ? ActiveDot : InactiveDot;
            _dots[d].Sprite = model?.Sprite;
            if (model is not null)
            {
                _dots[d].Color = model.Color;
            }
        }
    }

    protected override void Awake()
    {
        ActiveDot?.Node.SetActive(false);
        InactiveDot?.Node.SetActive(false);
    }
}
