using Engine.Injection;
using Engine.Signals;
using Vuzizo.Game.Signals;
using Vuzizo.Table.Bidding;
using Vuzizo.Table.Chips;
using Vuzizo.Table.Portraits;

namespace Vuzizo.Composition;

/// <summary>Declares the signals the table's views fire among themselves: boxes and panels asked for, the rules box, the chips' anchor, the persona panel.</summary>
public sealed class TableSignalInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.DeclareSignal<FinishedGameConnectingSignal>();
        Container.DeclareSignal<GameViewHiddenSignal>();
        Container.DeclareSignal<GoToExitMenuSignal>();
        Container.DeclareSignal<GoToTournamentExitMenuSignal>();
        Container.DeclareSignal<EmojiViewRequested>();
        Container.DeclareSignal<ChatSentenceViewRequested>();
        Container.DeclareSignal<SettingsSideViewRequested>();
        Container.DeclareSignal<OnRulesToggled>();
        Container.DeclareSignal<ChipsAnchorChanged>();
        Container.DeclareSignal<BiddingTrumpSelected>();
        Container.DeclareSignal<GoToRobotProfileSignal>();
    }
}
