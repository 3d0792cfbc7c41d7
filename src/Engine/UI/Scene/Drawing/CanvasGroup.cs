using Engine.UI.Scene;

namespace Engine.UI.Widgets;

/// <summary>
/// A transparency group: multiplies the alpha of everything below, and can make it non-interactable or
/// let raycasts pass through to what lies beneath.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;
    private bool _blocksRaycasts = true;
    private bool _ignoreParentGroups;

    public float Alpha { get => _alpha; set => SetDrawn(ref _alpha, Math.Clamp(value, 0f, 1f)); }

    /// <summary>When cleared, selectables below ignore the pointer (they still block it).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When cleared, graphics below do not take raycasts: the pointer reaches what lies beneath.</summary>
    public bool BlocksRaycasts { get => _blocksRaycasts; set => SetDrawn(ref _blocksRaycasts, value); }

    /// <summary>When set, groups above this one do not apply below it.</summary>
    public bool IgnoreParentGroups { get => _ignoreParentGroups; set => SetDrawn(ref _ignoreParentGroups, value); }

    /// <summary>True when no enabled group at or above the node forbids interaction.</summary>
    public static bool AllowsInteraction(Node node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            var g = n.GetComponent<CanvasGroup>();
            if (g is { Enabled: true })
            {
                if (!g.Interactable)
                {
                    return false;
                }

                if (g.IgnoreParentGroups)
                {
                    return true;
                }
            }
        }

        return true;
    }
}
