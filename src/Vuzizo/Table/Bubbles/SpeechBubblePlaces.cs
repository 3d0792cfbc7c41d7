using System.Numerics;
using Engine.UI.Scene;
using Vuzizo.Table.Bidding;

namespace Vuzizo.Table.Bubbles;

/// <summary>
/// Keeps a side seat's bubble clear of the bidding panel whatever the window's shape. Beside the seat, under its name,
/// the bubble clears the widest panel on a table of 16:9 and wider; a little narrower, it moves out towards the window's
/// edge as far as the edge lets it; narrower still (4:3, 5:4), where no room is left beside the panel, it stands lower,
/// under the panel's bottom edge, where such a table has room above the local player's portrait. Sits on the seat,
/// which stays active while the bubble comes and goes.
/// </summary>
public sealed class SpeechBubblePlaces : Component
{
    private static readonly float PanelHalfWidth = BiddingTemplates.CoinchePanelSize.X / 2;

    public UISpeechBubble? Bubble { get; set; }

    /// <summary>The bubble's normal place beside the seat, on a wide table.</summary>
    public Vector2 WidePlace { get; set; }

    /// <summary>The bubble's normal place under the panel, on a table without room beside it.</summary>
    public Vector2 LowPlace { get; set; }

    /// <summary>The bubble's place on a table <paramref name="tableWidth"/> wide (in the canvas's units).</summary>
    public Vector2 PlaceFor(float tableWidth)
    {
        // Distances from the seat's own edge of the table: where the bubble's middle stands and where the panel begins.
        var seatX = Transform.AnchoredPosition.X;
        var middle = MathF.Abs(seatX + WidePlace.X);
        var halfBubble = BubbleTemplate.Size.X / 2;
        var overrun = middle + halfBubble - (tableWidth / 2 - PanelHalfWidth);
        if (overrun <= 0)
        {
            return WidePlace;
        }

        return middle - overrun - halfBubble >= 0 ? WidePlace - new Vector2(MathF.Sign(seatX) * overrun, 0) : LowPlace;
    }

    /// <summary>Gives the bubble the place for the table's present width.</summary>
    public void Fit()
    {
        if (Bubble is not null && Node.GetComponentInParent<TableRoot>() is { } table)
        {
            Bubble.MoveNormalPosition(PlaceFor(table.Transform.Size.X));
        }
    }

    protected override void Awake() => Fit();

    protected override void Update() => Fit();
}
