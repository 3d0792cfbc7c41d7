namespace Vuzizo.Table.Cards;

/// <summary>An event of a card on the table: the card that raised it and what it tells.</summary>
public delegate void CardEventHandler<in TArgs>(UICard sender, TArgs args);
