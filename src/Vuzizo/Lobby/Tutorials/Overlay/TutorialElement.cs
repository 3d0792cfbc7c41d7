using Engine.UI.Scene;
using Engine.UI.Sprites;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>
/// One part of a screen that a tutorial explains, placed on a rectangle of that screen's template: the step it
/// belongs to (elements sharing an <see cref="OrderId"/> show together), the shape of its cut-out, the bubble's text
/// and who says it from which corner.
/// </summary>
public class TutorialElement : Component, ITutorialElement
{
    /// <summary>The step number; equal numbers form one step.</summary>
    public int OrderId { get; set; }

    /// <summary>The cut-out's shape; none makes no cut-out.</summary>
    public Sprite? MaskSprite { get; set; }

    /// <summary>The bubble's localization keys; only the first is shown.</summary>
    public string[] LocaleKeys { get; set; } = [];

    public TalkingHeadPositionId TalkingHeadPositionId { get; set; }

    public TalkingHeadAvatarId TalkingHeadAvatarId { get; set; }
}
