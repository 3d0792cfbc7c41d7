using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Table.Portraits;

/// <summary>The tournament decoration of a portrait and the marker that turns while it is the player's turn.</summary>
public class UITournamentPortrait : Component
{
    /// <summary>Seconds of one full turn of the active-turn marker.</summary>
    public const float TurnDuration = 2.5f;

    private Tween? _spin;

    public Node? Decoration { get; set; }

    public Node? ActiveTurnMarker { get; set; }

    /// <summary>Shows the decoration; every variant has the same one.</summary>
    public GameVariantId Variant
    {
        set => Decoration?.SetActive(true);
    }

    /// <summary>Shows the marker turning clockwise without end, or hides it.</summary>
    public bool ActiveTurn
    {
        set
        {
            if (ActiveTurnMarker is not { } marker)
            {
                return;
            }

            _spin?.Kill();
            _spin = null;
            marker.SetActive(value);
            if (value)
            {
                _spin = marker.Transform.DORotateBy(-360f, TurnDuration).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
            }
        }
    }
}
