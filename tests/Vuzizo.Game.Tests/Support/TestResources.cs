using Newtonsoft.Json;

namespace Vuzizo.Game.Tests.Support;

/// <summary>Reads a shipped JSON resource by its path without extension from the test's output folder.</summary>
public static class TestResources
{
    public static T Load<T>(string path)
    {
        var file = Path.Combine(AppContext.BaseDirectory, "Resources", path + ".json");
        return JsonConvert.DeserializeObject<T>(File.ReadAllText(file))
            ?? throw new InvalidDataException($"The resource {path} is empty.");
    }
}
