using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Widgets;

/// <summary>The holder of one image in a view's template; its subclasses are the image widgets the screens animate.</summary>
public class ImageElement : Component
{
    /// <summary>The image; template validation takes the one on this object when none is set.</summary>
    public Image? Image { get; set; }

    public virtual void OnValidate() => Image ??= Node.GetComponent<Image>();
}
