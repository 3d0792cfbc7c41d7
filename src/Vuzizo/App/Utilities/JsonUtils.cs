using Engine.Logging;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vuzizo.App.Utilities;

public static class JsonUtils
{
    /// <summary>The JSON object of <paramref name="json"/>; null with a warning when it is not one.</summary>
    public static JObject? Parse(string? json)
    {
        try
        {
            return JObject.Parse(json ?? string.Empty);
        }
        catch (JsonException)
        {
            EngineConsole.LogWarning("Could not parse json: " + json);
            return null;
        }
    }
}
