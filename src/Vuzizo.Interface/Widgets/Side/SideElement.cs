using System.Numerics;
using Engine.Tweening;
using Engine.UI.Scene;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// A panel at an edge of a screen that slides or fades in and out: the base gives a show and a hide animation that
/// subclasses fill with their movements, and remembers the resting positions of the moving parts. It is initialised
/// hidden, its resting positions stored first; the owning screen then plays <see cref="AnimateShow"/> and later
/// <see cref="AnimateHide"/>, usually joined into its own screen animation.
/// </summary>
public class SideElement : Component
{
    private readonly Dictionary<RectTransform, Vector2> _storedPositions = [];

    /// <summary>Whether the panel counts as shown.</summary>
    public bool IsVisible { get; protected set; }

    /// <summary>Stores the resting positions, activates the panel and hides it.</summary>
    public void Initialize()
    {
        InitializeInternal();
        Node.SetActive(true);
        Hide();
    }

    /// <summary>A sequence that hides the panel when it completes; subclasses add their movements to it.</summary>
    public virtual Sequence AnimateHide() => Tween.Sequence().OnComplete(Hide);

    /// <summary>A sequence that shows the panel when it completes; subclasses add their movements to it.</summary>
    public virtual Sequence AnimateShow() => Tween.Sequence().OnComplete(Show);

    public virtual void Hide() => IsVisible = false;

    public virtual void Show() => IsVisible = true;

    /// <summary>Where subclasses store the resting positions of their moving parts.</summary>
    protected virtual void InitializeInternal()
    {
    }

    /// <summary>Remembers the rectangle's anchored position now, replacing an earlier one.</summary>
    public void StorePosition(RectTransform rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        _storedPositions[rect] = rect.AnchoredPosition;
    }

    /// <summary>The stored resting position, or the rectangle's anchored position now when none was stored.</summary>
    public Vector2 GetStoredPosition(RectTransform rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        return _storedPositions.TryGetValue(rect, out var stored) ? stored : rect.AnchoredPosition;
    }
}
