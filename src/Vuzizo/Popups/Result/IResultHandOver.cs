using Vuzizo.Accounts;
using Vuzizo.App.Tables;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Game.Setup;
using Vuzizo.Popups.Celebration;

namespace Vuzizo.Popups.Result;

/// <summary>What one result popup hands to the next: the celebration that stays on, the game, its outcomes, the players and the XP change.</summary>
public interface IResultHandOver
{
    CelebrationVisualEffectViewModel? CelebrationVisualEffectViewModel { get; set; }

    GameInformation? GameInformation { get; set; }

    GameOutcomes? GameOutcomes { get; set; }

    ResultPlayerModel? ResultPlayerModel { get; set; }

    XpChanged? XpChanged { get; set; }

    ResultPlayerModel? TeammateModel { get; set; }
}
