namespace Vuzizo.Interface.Localization;

/// <summary>Fired after every successful download and merge of the remote locale file.</summary>
public sealed record LocalizationManagerRemoteLocaleUpdatedSignal;
