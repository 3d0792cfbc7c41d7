using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Clears the missions' new mark; a present result succeeds, with or without a status.</summary>
public sealed class RemoveMissionsNewTagProcess
{
    private static readonly NamedMessageStyle Style = new("Could not parse removeMissionsNewTag data");

    private readonly IGraphQlService _graphQlService;

    public RemoveMissionsNewTagProcess(IGraphQlService graphQlService)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        _graphQlService = graphQlService;
    }

    public void Execute(Action<RemoveMissionsNewTagResponseResult>? onSuccess, Action<Exception>? onError) =>
        Style.Handle(
            _graphQlService.MakePrivateRequest(new RemoveMissionsNewTagRequest()),
            ParseKind.Library,
            (RemoveMissionsNewTagResponse r) => r.data?.removeMissionsNewTag,
            onSuccess,
            onError);
}
