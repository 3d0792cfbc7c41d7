using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Leagues.Screen;

/// <summary>The notice shown while the leagues are locked by the player's level.</summary>
public sealed class LeaguesUIViewUnlockViewInterface : Component
{
#pragma warning disable IDE1006 // The documented names.
    /// <summary>The overlay layer that shows the notice.</summary>
    public string layerName { get; set; } = "Unlock";

    public Button? okButton { get; set; }

    public TextElement? unlockLevelText { get; set; }

    public TextElement? unlockLevelDescText { get; set; }
#pragma warning restore IDE1006
}
