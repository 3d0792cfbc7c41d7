using Vuzizo.Interface.Framework;

namespace Vuzizo.Integrations.Ads.Screens;

/// <summary>
/// The base of the advertisement views: hidden without transition as soon as it is made, it gives an ad run its place
/// on the view stack (the back button, the disposal callback) while the ad shows. Its escape hides it and destroys
/// its object.
/// </summary>
public abstract class AdUIView : UIView
{
    public override void Initialize()
    {
        base.Initialize();
        Hide(false);
    }

    public override void Escape() => HideAndDestroy();
}
