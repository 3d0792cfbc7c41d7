using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Takes back a pending deletion, on the "/banned" endpoint, since the account answers there while it is marked.
/// Any answer with <c>data</c> reaches <c>onSuccess</c>, whose caller tests <see cref="RemoveMarkForDeletionResponseData.IsSuccess"/>.
/// </summary>
public sealed class RemoveMarkForDeletionProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly ExceptionStyle Style = new("RemoveMarkForDeletionProcess: raw result: ");

    public void Execute(Action<RemoveMarkForDeletionResponseData>? onSuccess, Action<Exception>? onError) =>
        Style.Handle(
            Send(new RemoveMarkForDeletionRequest(), LoadBannedUserDataProcess.BannedPath),
            ParseKind.Library,
            (RemoveMarkForDeletionResponse r) => r.data,
            onSuccess,
            onError);
}
