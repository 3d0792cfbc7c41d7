using Framework.Core.V1;

namespace Framework.Communication.V1;

/// <summary>The user's server account and the check whether the device has one.</summary>
public interface IAccountService
{
    /// <summary>Whether the backend knows an account of this device; checked anew for each subscription.</summary>
    IObservable<bool> HasAccount { get; }

    /// <summary>The user's server id, published whenever it changes; a new subscriber hears the latest at once.</summary>
    IObservableProperty<IAccount> Account { get; }
}
