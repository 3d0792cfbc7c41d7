namespace Vuzizo.Integrations.Google;

/// <summary>Stored cloud-save data that is not the one record shape the app writes.</summary>
public sealed class CloudSaveFormatException(string message) : Exception(message);
