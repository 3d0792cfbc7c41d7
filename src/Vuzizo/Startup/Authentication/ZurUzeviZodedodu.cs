using Framework.Communication.V1;

namespace Vuzizo.Startup.Authentication;

/// <summary>The game's token answer: the framework's answer with one more field, which nothing reads.</summary>
public sealed class ZurUzeviZodedodu : TokenResponse
{
#pragma warning disable IDE1006 // The wire name.
    public string? revAdedUv;
#pragma warning restore IDE1006
}
