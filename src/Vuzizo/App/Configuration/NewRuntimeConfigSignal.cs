namespace Vuzizo.App.Configuration;

/// <summary>A runtime configuration was just loaded; the server addresses are built again from it.</summary>
public sealed class NewRuntimeConfigSignal
{
#pragma warning disable IDE1006 // The payload's name.
    public RuntimeConfig? runtimeConfig { get; set; }
#pragma warning restore IDE1006
}
