using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the activity bonuses; an answer with <c>me</c> succeeds, with the list absent when the answer has none.</summary>
public sealed class LoadActivityBonusListProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly NamedMessageStyle Style = new("Could not parse activity bonus data");

    public void Execute(Action<List<ActivityBonus>?>? onSuccess, Action<Exception>? onError) =>
        Style.Handle(
            Send(new LoadActivityBonusListRequest()),
            ParseKind.Library,
            (LoadActivityBonusListResponse r) => r.data?.me,
            onSuccess is null ? null : me => onSuccess(me.activityBonusList),
            onError);
}
