using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>An envelope of a mission or quest answer.</summary>
public class LoadQuestResponseConfiguration
{
    public QuestClientConfig? quest_client_config;
}
