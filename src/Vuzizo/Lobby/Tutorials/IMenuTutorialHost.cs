using Engine.Signals;
using Vuzizo.App.Tables;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;
using Vuzizo.Lobby.Boosters;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>The main menu's view as the tutorials over it see it: what they point at, hide, bounce and scroll while they explain it.</summary>
public interface IMenuTutorialHost
{
    /// <summary>The menu's view itself, which the tutorials keep on top.</summary>
    UIView View { get; }

    /// <summary>Raised whenever the view's screen dimensions change: the tutorial's cut-outs follow.</summary>
    Signal OnDimensionChangeSignal { get; }

    PiggyBankButtonElement PiggyBankButtonElement { get; }

    NotificationButtonElement SettingsButtonElement { get; }

    MenuDailyBonusButtonElement DailyBonusButtonElement { get; }

    TableScrollRectElement<TableModel> TableScrollRect { get; }

    MenuBoosterElement BoosterElement { get; }

    /// <summary>The piggy-bank tutorial's elements.</summary>
    TutorialElement[] GetTutorialPiggyBankElements();
}
