namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to clearing the missions' new mark.</summary>
public class RemoveMissionsNewTagResponseResult
{
    public string? status;
}
