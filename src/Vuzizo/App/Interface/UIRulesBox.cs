using Engine.Injection;
using Engine.Signals;
using Engine.UI.Scene;
using Vuzizo.Game.Signals;
using Vuzizo.Interface.Localization;

namespace Vuzizo.App.Interface;

/// <summary>The rules box on the table: the table's controller shows and hides it, and its own exit closes it through the rules signal.</summary>
public class UIRulesBox : Component
{
    [Inject]
    public SignalBus SignalBus { get; set; } = null!;

    /// <summary>The rules' text, whose key the table sets for the game's variant.</summary>
    public LocaText? RulesText { get; set; }

    public void SetRulesVisibility(bool value) => Node.SetActive(value);

    /// <summary>The box's exit: the rules are to hide (the side panel's icon follows).</summary>
    public void OnRulesExited() => SignalBus.Fire(new OnRulesToggled(false));
}
