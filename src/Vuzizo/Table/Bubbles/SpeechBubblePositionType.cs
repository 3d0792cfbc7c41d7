namespace Vuzizo.Table.Bubbles;

/// <summary>Where a seat's speech bubble stands: its normal place, out of the bidding panel's way, or out of the meld display's.</summary>
public enum SpeechBubblePositionType
{
    Normal = 0,
    Bidding = 1,
    Meld = 2,
    None = 3,
}
