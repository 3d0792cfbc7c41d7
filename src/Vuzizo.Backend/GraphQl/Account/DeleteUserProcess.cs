using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Deletes the account (<c>isDelayed</c> false) or marks it for deletion (true). Any answer with <c>data</c> reaches
/// <c>onSuccess</c>, whose caller tests <see cref="DeleteUserResponseData.IsSuccess"/>.
/// </summary>
public sealed class DeleteUserProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly ExceptionStyle Style = new("DeleteUserProcess: raw result: ");

    public void Execute(bool isDelayed, Action<DeleteUserResponseData>? onSuccess, Action<Exception>? onError)
    {
        var request = new DeleteUserRequest();
        request.variables.isDelayed = isDelayed;
        Style.Handle(Send(request), ParseKind.Library, (DeleteUserResponse r) => r.data, onSuccess, onError);
    }
}
