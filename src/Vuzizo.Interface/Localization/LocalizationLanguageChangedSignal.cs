namespace Vuzizo.Interface.Localization;

/// <summary>Fired after a switch of the language.</summary>
public sealed record LocalizationLanguageChangedSignal;
