using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the activity bonuses; an answer with <c>me</c> succeeds, with the list absent when the answer has none.</summary>
public sealed class LoadActivityBonusListProcess
{
    private static readonly NamedMessageStyle Style = new("Could not parse activity bonus data");

    private readonly IGraphQlService _graphQlService;

    public LoadActivityBonusListProcess(IGraphQlService graphQlService)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        _graphQlService = graphQlService;
    }

    public void Execute(Action<List<ActivityBonus>?>? onSuccess, Action<Exception>? onError) =>
        Style.Handle(
            _graphQlService.MakePrivateRequest(new LoadActivityBonusListRequest()),
            ParseKind.Library,
            (LoadActivityBonusListResponse r) => r.data?.me,
            onSuccess is null ? null : me => onSuccess(me.activityBonusList),
            onError);
}
