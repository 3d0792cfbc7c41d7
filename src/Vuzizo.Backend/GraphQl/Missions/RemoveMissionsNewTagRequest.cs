namespace Vuzizo.Backend.GraphQl;

/// <summary>Clears the missions' new mark.</summary>
public class RemoveMissionsNewTagRequest
{
    public const string Document =
        "mutation { removeMissionsNewTag {status } }";

    public string query = Document;
}
