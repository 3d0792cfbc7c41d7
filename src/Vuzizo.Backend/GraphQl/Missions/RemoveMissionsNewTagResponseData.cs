namespace Vuzizo.Backend.GraphQl;

/// <summary>An envelope of a mission or quest answer.</summary>
public class RemoveMissionsNewTagResponseData
{
    public RemoveMissionsNewTagResponseResult? removeMissionsNewTag;
}
