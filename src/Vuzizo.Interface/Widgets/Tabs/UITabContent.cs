using System.Collections;
using System.Numerics;
using Engine.Routines;
using Engine.UI.Scene;

namespace Vuzizo.Interface.Widgets;

/// <summary>Sizes a tab page's parent to the page's height, a frame after the page is enabled (once its layout has run).</summary>
public sealed class UITabContent : Component
{
    protected override void OnEnable() => StartRoutine(Fit());

    private IEnumerator Fit()
    {
        yield return Yield.NextFrame;
        var height = Transform.Size.Y;
        Transform.AnchoredPosition = new Vector2(0, -height / 2);
        if (Node.Parent is { } parent)
        {
            parent.Transform.SetHeight(height);
        }
    }
}
