using Vuzizo.Accounts;
using Vuzizo.App.Tables;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Game.Setup;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups.Celebration;

namespace Vuzizo.Popups.Result;

/// <summary>
/// A result popup opened by the one before it, with what that one hands on: the running celebration, the game
/// (reused for the next one), the result's outcomes, the local player's and the human partner's tiles and the XP
/// change (none counts as no change).
/// </summary>
public abstract class ResultHandOverViewModel<TView, TController> : PopupViewModel<TView, TController>, IResultHandOver
    where TView : UIView
    where TController : UIViewController<TView>
{
    public CelebrationVisualEffectViewModel? CelebrationVisualEffectViewModel { get; set; }

    public GameInformation? GameInformation { get; set; }

    public GameOutcomes? GameOutcomes { get; set; }

    public ResultPlayerModel? ResultPlayerModel { get; set; }

    public XpChanged? XpChanged { get; set; }

    /// <summary>The human partner's tile, or none when the partner was a computer player.</summary>
    public ResultPlayerModel? TeammateModel { get; set; }
}
