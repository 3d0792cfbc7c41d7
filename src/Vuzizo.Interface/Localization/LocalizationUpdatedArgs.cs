namespace Vuzizo.Interface.Localization;

/// <summary>The argument of <see cref="ILocalizationManager.LocalizationUpdatedEvent"/>; it carries nothing.</summary>
public sealed record LocalizationUpdatedArgs;
