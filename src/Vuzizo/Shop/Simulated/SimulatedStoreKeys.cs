using System.Security.Cryptography;

namespace Vuzizo.Shop.Simulated;

/// <summary>
/// The simulated store's signing keys. Making a 2,048-bit key takes a tenth to a third of a second, which the store,
/// made as the interface scene loads, would otherwise spend on the main thread between the preloader and the first
/// screen: a host can have one made ahead on a thread of its own, which the next store takes if it is ready by then.
/// A store that finds none makes its own at once, as every store in a test does.
/// </summary>
public static class SimulatedStoreKeys
{
    private static RSA? _madeAhead;

    /// <summary>
    /// Starts making a key on a worker, for the next store to take; the task ends once it can be taken. A key made
    /// ahead before and not taken is replaced. Should the making fail, the next store makes its own.
    /// </summary>
    public static Task MakeAhead() => Task.Run(() => Interlocked.Exchange(ref _madeAhead, Make())?.Dispose());

    /// <summary>The key made ahead if it is ready (each is taken once), otherwise one made now.</summary>
    public static RSA Take() => Interlocked.Exchange(ref _madeAhead, null) ?? Make();

    private static RSA Make()
    {
        var key = RSA.Create(2048);

        // The key itself is made at its first use: this is it.
        _ = key.ExportParameters(includePrivateParameters: false);
        return key;
    }
}
