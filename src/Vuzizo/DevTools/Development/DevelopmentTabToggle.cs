using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.DevTools.Development;

/// <summary>A tab's toggle that shows its chosen face, with the name on it, exactly while on.</summary>
public sealed class DevelopmentTabToggle : Toggle
{
    public Node? OnFace { get; set; }

    protected override void ShowCheckMark()
    {
        base.ShowCheckMark();
        if (OnFace is { IsDestroyed: false } face)
        {
            face.SetActive(IsOn);
        }
    }
}
