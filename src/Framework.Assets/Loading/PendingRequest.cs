using Engine.Promises;
using Pelorin.Common.Network.V1;

namespace Pelorin.AssetManager;

/// <summary>One download of the web loader: its web request, the promise handed out, the URL and the expected MD5.</summary>
public sealed record PendingRequest(WebRequest.IRoutineBased Helper, Promise<byte[]> Promise, string Url, string? Md5);
