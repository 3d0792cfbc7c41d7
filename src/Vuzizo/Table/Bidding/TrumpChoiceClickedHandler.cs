namespace Vuzizo.Table.Bidding;

/// <summary>A trump button's press: the button and what it tells.</summary>
public delegate void TrumpChoiceClickedHandler(UITrumpChoice sender, ClickedArgs args);
