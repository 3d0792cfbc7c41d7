namespace Vuzizo.App.Notifications;

/// <summary>The balance of a collection pack changed on the server.</summary>
public sealed class CollectionPackAmountChangedSignal;
