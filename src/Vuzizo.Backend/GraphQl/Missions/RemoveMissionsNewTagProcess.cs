using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Clears the missions' new mark; a present result succeeds, with or without a status.</summary>
public sealed class RemoveMissionsNewTagProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly NamedMessageStyle Style = new("Could not parse removeMissionsNewTag data");

    public void Execute(Action<RemoveMissionsNewTagResponseResult>? onSuccess, Action<Exception>? onError) =>
        Style.Handle(
            Send(new RemoveMissionsNewTagRequest()),
            ParseKind.Library,
            (RemoveMissionsNewTagResponse r) => r.data?.removeMissionsNewTag,
            onSuccess,
            onError);
}
