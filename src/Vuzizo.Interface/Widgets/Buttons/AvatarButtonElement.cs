using Vuzizo.Interface.Elements;

namespace Vuzizo.Interface.Widgets;

/// <summary>A button that is a player's avatar (the profile button).</summary>
public class AvatarButtonElement : ButtonElement
{
    public AvatarUIElement? AvatarUIElement { get; set; }

    public override void OnValidate()
    {
        base.OnValidate();
        AvatarUIElement ??= FirstInChildren<AvatarUIElement>();
    }
}
