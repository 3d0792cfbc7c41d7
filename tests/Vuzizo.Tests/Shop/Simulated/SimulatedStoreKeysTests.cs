/*
 * Checks that a key made ahead is handed out by one Take only, so that two simulated stores do not
 * share a key.
 */
using System.Security.Cryptography;
using System.Text;
using Vuzizo.Shop.Simulated;

namespace Vuzizo.Tests.Shop.Simulated;

public sealed class SimulatedStoreKeysTests
{
    [Fact]
    public async Task AKeyMadeAhead_GoesToOneStoreOnly_AndTheNextMakesItsOwn()
    {
        await SimulatedStoreKeys.MakeAhead();
        using var first = SimulatedStoreKeys.Take();
        using var second = SimulatedStoreKeys.Take();

        Assert.NotEqual(first.ExportSubjectPublicKeyInfo(), second.ExportSubjectPublicKeyInfo());
        // Disposed ahead of its using, to show that the second key works without the first.
        first.Dispose();
        var data = Encoding.UTF8.GetBytes("{\"orderId\":\"GPA.1\"}");
        var signature = second.SignData(data, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        Assert.True(second.VerifyData(data, signature, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1));
        Assert.Equal(2048, second.KeySize);
    }
}
