using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Loads the shop catalogue of the device's store. An answer with <c>me</c> succeeds, with the catalogue absent when
/// the answer has none.
/// </summary>
public sealed class LoadShopProcess
{
    private static readonly NamedMessageStyle Style = new("Could not parse shop data");

    private readonly IGraphQlService _graphQlService;
    private readonly IShopDeviceEnvironment _shopDeviceEnvironment;

    public LoadShopProcess(IGraphQlService graphQlService, IShopDeviceEnvironment shopDeviceEnvironment)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        ArgumentNullException.ThrowIfNull(shopDeviceEnvironment);
        _graphQlService = graphQlService;
        _shopDeviceEnvironment = shopDeviceEnvironment;
    }

    public void Execute(Action<SyncShopResponse[]?>? onSuccess, Action<Exception>? onError)
    {
        var request = new LoadShopRequest { variables = new LoadShopRequestVariables { shopDeviceEnv = _shopDeviceEnvironment.ShopDeviceEnv } };
        Style.Handle(
            _graphQlService.MakePrivateRequest(request),
            ParseKind.Library,
            (LoadShopResponse r) => r.data?.me,
            onSuccess is null ? null : me => onSuccess(me.shop),
            onError);
    }
}
