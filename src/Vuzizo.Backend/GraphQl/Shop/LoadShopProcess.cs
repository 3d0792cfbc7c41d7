using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Loads the shop catalogue of the device's store. An answer with <c>me</c> succeeds, with the catalogue absent when
/// the answer has none.
/// </summary>
public sealed class LoadShopProcess : GraphQlOperation
{
    private static readonly NamedMessageStyle Style = new("Could not parse shop data");

    private readonly IShopDeviceEnvironment _shopDeviceEnvironment;

    public LoadShopProcess(IGraphQlService graphQlService, IShopDeviceEnvironment shopDeviceEnvironment)
        : base(graphQlService)
    {
        ArgumentNullException.ThrowIfNull(shopDeviceEnvironment);
        _shopDeviceEnvironment = shopDeviceEnvironment;
    }

    public void Execute(Action<SyncShopResponse[]?>? onSuccess, Action<Exception>? onError)
    {
        var request = new LoadShopRequest { variables = new LoadShopRequestVariables { shopDeviceEnv = _shopDeviceEnvironment.ShopDeviceEnv } };
        Style.Handle(
            Send(request),
            ParseKind.Library,
            (LoadShopResponse r) => r.data?.me,
            onSuccess is null ? null : me => onSuccess(me.shop),
            onError);
    }
}
