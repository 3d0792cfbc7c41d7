using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Table.Chat;

namespace Vuzizo.Table.Boxes;

/// <summary>The parts of the side settings panel: the sliding panel's own, the music and sound switches and the rules button's two icons.</summary>
public sealed class SideSettingsParts
{
    public required CommunicationPhoneParts Panel { get; init; }

    public required UIToggleButton MusicToggle { get; init; }

    public required UIToggleButton SfxToggle { get; init; }

    /// <summary>The engine toggles that draw the two switches' state.</summary>
    public required Toggle MusicToggleLook { get; init; }

    public required Toggle SfxToggleLook { get; init; }

    public required Node RulesVisibleIcon { get; init; }

    public required Node RulesHiddenIcon { get; init; }
}
