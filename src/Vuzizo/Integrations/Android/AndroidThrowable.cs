namespace Vuzizo.Integrations.Android;

/// <summary>An error object of the Android side, known by its "getMessage".</summary>
public sealed record AndroidThrowable(string Message);
