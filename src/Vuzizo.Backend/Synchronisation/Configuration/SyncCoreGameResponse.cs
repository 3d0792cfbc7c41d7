namespace Vuzizo.Backend.Synchronisation;

/// <summary>The turn times of the card game, in milliseconds.</summary>
public class SyncCoreGameResponse
{
    /// <summary>Bidding turn of Vuzizo and Vuzizo with melds.</summary>
    public int biddingPhase_Bel;

    /// <summary>Bidding turn of Coinche and Contrée.</summary>
    public int biddingPhase_Coi;

    /// <summary>Playing turn of Vuzizo and Vuzizo with melds.</summary>
    public int playPhase_Bel;

    /// <summary>Playing turn of Coinche and Contrée.</summary>
    public int playPhase_Coi;

    /// <summary>Whole seconds.</summary>
    public int VuzizoBiddingTimeout => biddingPhase_Bel / 1000;

    /// <summary>Whole seconds.</summary>
    public int CoincheBiddingTimeout => biddingPhase_Coi / 1000;

    /// <summary>Whole seconds.</summary>
    public int VuzizoPlayTimeout => playPhase_Bel / 1000;

    /// <summary>Whole seconds.</summary>
    public int CoinchePlayTimeout => playPhase_Coi / 1000;
}
