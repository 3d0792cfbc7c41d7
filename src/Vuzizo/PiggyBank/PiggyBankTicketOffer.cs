namespace Vuzizo.PiggyBank;

/// <summary>The store product that sells the piggy bank's ticket, with its price as the store shows it.</summary>
public sealed record PiggyBankTicketOffer(string ProductId, string LocalizedPrice);
