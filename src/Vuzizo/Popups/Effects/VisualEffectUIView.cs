using Vuzizo.Interface.Framework;

namespace Vuzizo.Popups.Effects;

/// <summary>The view of an overlay without controls: hidden when made, and an escape hides it at once and destroys it.</summary>
public class VisualEffectUIView : UIView
{
    public override void Initialize()
    {
        base.Initialize();
        Hide(false);
    }

    public override void Escape() => HideAndDestroy();
}
