using Newtonsoft.Json.Linq;

namespace Fixtures.Tracking;

/// <summary>One accepted tracking post: its endpoint, whether the body was an array, its events and its "Authorization" header ("" when none).</summary>
public sealed record TrackingPost(string Path, bool IsArray, IReadOnlyList<JObject> Events, string Authorization);
