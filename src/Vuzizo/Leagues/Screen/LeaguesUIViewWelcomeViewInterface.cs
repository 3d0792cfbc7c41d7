using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Leagues.Screen;

/// <summary>The notice that greets a player in his first league season, over his board.</summary>
public sealed class LeaguesUIViewWelcomeViewInterface : Component
{
#pragma warning disable IDE1006 // The documented names.
    /// <summary>The overlay layer that shows the notice.</summary>
    public string layerName { get; set; } = "Welcome";

    public Button? okButton { get; set; }
#pragma warning restore IDE1006
}
