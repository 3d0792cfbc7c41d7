using Vuzizo.Game.Setup;
using Vuzizo.Rules.Players;
using Vuzizo.Table.Portraits;

namespace Vuzizo.Table.Seats;

/// <summary>An opponent's or the partner's seat: a tap on the portrait brings up the social panel over it.</summary>
public class UIContestantPlayer : UIPlayer
{
    public UIAvatarSocial? Social { get; set; }

    /// <summary>The table's game, passed on to the social panel.</summary>
    public GameInformation? GameInfo
    {
        set
        {
            if (Social is not null)
            {
                Social.GameInfo = value;
            }
        }
    }

    public override Player? Player
    {
        get => base.Player;
        set
        {
            base.Player = value;
            if (Social is not null)
            {
                Social.Player = value;
            }
        }
    }

    public override void ResetMuteState()
    {
        if (Social is not null)
        {
            Social.IsMuted = false;
        }
    }

    /// <summary>A tap on the portrait.</summary>
    public void PortraitClicked() => Social?.Show();

    protected override void OnEnable() => Social?.Node.SetActive(false);
}
