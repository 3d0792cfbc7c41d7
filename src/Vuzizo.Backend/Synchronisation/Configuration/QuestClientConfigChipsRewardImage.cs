namespace Vuzizo.Backend.Synchronisation;

/// <summary>The image for chip rewards from an amount up.</summary>
public class QuestClientConfigChipsRewardImage
{
    public int min;

    public string? imageUrl;
}
