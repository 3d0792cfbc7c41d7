namespace Vuzizo.Backend.Synchronisation;

/// <summary>The quest's client settings.</summary>
public class QuestClientConfig
{
    public QuestClientConfigChipsRewardImage[]? chipsRewardImages;
}
