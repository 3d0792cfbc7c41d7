/*
 * Checks how GraphQL answers are read when an enumeration member arrives as a number that does not
 * fit, and what becomes of an operation whose reader or success path throws. The number cases read
 * a Probe directly with GraphQlJson.Read, and one goes through LoadInventoryProcess. The failure
 * cases run ExceptionStyle.Handle on a scripted answer and look at the error callback, while the
 * last test calls the reader alone to pin the exception for each ParseKind. A script has to be
 * queued before its request is made, and PumpUntil has to see a callback before anything is
 * asserted.
 */
using Fixtures.GraphQl;
using Fixtures.Http;
using Newtonsoft.Json;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Backend.Tests.Support;

namespace Vuzizo.Backend.Tests.GraphQl;

/// <summary>
/// Enumeration members read from numbers: a number that no member of the enumeration's underlying type can hold is
/// an unknown value like an unknown name, and the rest of the answer is read; and an answer that a reader or a success
/// path fails on in a way of its own still ends the operation with its one failure.
/// </summary>
public sealed class LenientEnumTests(SharedBackend backend) : FixtureTest(backend)
{
    /// <summary>
    /// Several numbers would turn into small, plausible values if a reader cut them to the member's
    /// width: 18446744073709551619 is 2^64 + 3, 4294967298 is 2^32 + 2, -4294967293 is 3 - 2^32,
    /// and 259 is 256 + 3. The expected fallbacks therefore rule out wrapping. 259 and -1 fit the
    /// wide member, which keeps them as they are, and 2.0 counts as unknown although its value is
    /// whole.
    /// </summary>
    public static TheoryData<string, ActivationGroup, Small> Numbers() => new()
    {
        // the number for both members, the wide member read, the narrow member read
        { "3", ActivationGroup.MULTIPLE_STACKABLE, Small.Three },
        { "99999999999999999999", ActivationGroup.SINGLE, Small.Zero },
        { "-99999999999999999999", ActivationGroup.SINGLE, Small.Zero },
        { "18446744073709551619", ActivationGroup.SINGLE, Small.Zero },
        { "4294967298", ActivationGroup.SINGLE, Small.Zero },
        { "-4294967293", ActivationGroup.SINGLE, Small.Zero },
        { "259", (ActivationGroup)259, Small.Zero },
        { "-1", (ActivationGroup)(-1), Small.Zero },
        { "2.0", ActivationGroup.SINGLE, Small.Zero },
        { "1.5", ActivationGroup.SINGLE, Small.Zero },
        { "3e2", ActivationGroup.SINGLE, Small.Zero },
    };

    [Theory]
    [MemberData(nameof(Numbers))]
    public void ANumberNoMemberCanHold_IsAnUnknownValue_AndTheRestIsRead(string number, ActivationGroup wide, Small narrow)
    {
        // The number goes in as a bare JSON token, without quotes, and name stands last, so it is
        // filled only if the reader gets past both enumeration members.
        var record = GraphQlJson.Read<Probe>($$"""{ "wide": {{number}}, "narrow": {{number}}, "name": "after" }""", ParseKind.Library)!;

        Assert.Equal((wide, narrow, "after"), (record.wide, record.narrow, record.name));
    }

    [Fact]
    public void AnInventoryCategoryBeyond64Bits_IsLoadedWithItsGroupUnknown()
    {
        // Scripted as raw text so that the number reaches the reader digit for digit; it lies
        // above 18446744073709551615, the largest unsigned 64-bit value.
        Backend.Script(GraphQlModule.PrivatePath).Then(ScriptedAnswer.Text(
            """{"data":{"me":{"inventory":{"currencies":{"chips":5},"inventoryCategories":[{"activationGroup":99999999999999999999,"category":"boosters","items":[]}]}},"configuration":{"inventory_client_config":{}}}}"""));
        var calls = new Calls<InventoryResponse, Exception>();

        new LoadInventoryProcess(Service).Execute((inventory, _) => calls.OnSuccess(inventory), calls.OnError);
        PumpUntil(() => calls.Count > 0);

        var category = Assert.Single(calls.SingleSuccess().inventoryCategories!);
        Assert.Equal(("boosters", ActivationGroup.SINGLE), (category.category, category.activationGroup));
    }

    [Theory]
    [InlineData(ParseKind.Library)]
    [InlineData(ParseKind.Utility)]
    public void AReaderFailingWithAnErrorOfItsOwn_EndsTheOperationWithOneFailure(ParseKind kind)
    {
        Backend.Script(GraphQlModule.PrivatePath).Then(ScriptedAnswer.Text("""{"data":{"value":1}}"""));
        var calls = new Calls<Throwing.Data, Exception>();

        // Handle reads the answer as Throwing, so the piggy bank request only serves to fetch the
        // scripted text; the converter on value then throws while that text is read.
        new ExceptionStyle("Probe: raw result: ").Handle(Service.MakePrivateRequest(new LoadPiggyBankDataRequest()), kind,
            (Throwing r) => r.data, calls.OnSuccess, calls.OnError);
        PumpUntil(() => calls.Count > 0);

        Assert.StartsWith("Failed to parse response: ", calls.SingleError().Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ASuccessPathThatFails_EndsTheOperationWithOneFailure()
    {
        Backend.Script(GraphQlModule.PrivatePath).Then(ScriptedAnswer.Text("""{"data":{"me":{"piggyBank":{"status":"AVAILABLE"}}}}"""));
        var calls = new Calls<PiggyBank, Exception>();

        // The scripted status is AVAILABLE, so this selector throws after the answer has been read
        // successfully. The other branch gives the lambda its PiggyBank result type.
        new ExceptionStyle("Probe: raw result: ").Handle(Service.MakePrivateRequest(new LoadPiggyBankDataRequest()), ParseKind.Library,
            (LoadPiggyBankDataResponse r) => r.data!.me!.piggyBank!.status == "AVAILABLE" ? throw new InvalidOperationException("odd record") : r.data.me.piggyBank,
            calls.OnSuccess, calls.OnError);
        PumpUntil(() => calls.Count > 0);

        Assert.StartsWith("Failed to parse response: ", calls.SingleError().Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AReaderFailingWithAnErrorOfItsOwn_IsOneOfTheReadersDocumentedErrors()
    {
        Assert.Throws<ArgumentException>(() => GraphQlJson.Read<Throwing>("""{"data":{"value":1}}""", ParseKind.Utility));
        // ThrowsAny also accepts classes derived from JsonException, whereas Throws above wants
        // exactly ArgumentException. With Library the converter's own exception survives as the
        // inner one.
        var library = Assert.ThrowsAny<JsonException>(() => GraphQlJson.Read<Throwing>("""{"data":{"value":1}}""", ParseKind.Library));
        Assert.IsType<InvalidCastException>(library.InnerException);
    }

    /// <summary>
    /// The byte underneath holds 0 to 255, so 259 and -1 are out of range here while the wide
    /// member can still take them.
    /// </summary>
    public enum Small : byte
    {
        Zero = 0,
        Three = 3,
    }

    /// <summary>One member of each width, and one after them to show the read goes on.</summary>
    public sealed class Probe
    {
        public ActivationGroup wide;
        public Small narrow;
        public string? name;
    }

    /// <summary>An answer whose one value no reader can take.</summary>
    public sealed class Throwing
    {
        public Data? data;

        public sealed class Data
        {
            /// <summary>
            /// Placed on the field, the converter breaks the reading of value alone; the objects
            /// around it are read normally up to that point.
            /// </summary>
            [JsonConverter(typeof(CastFailure))]
            public int value;
        }

        private sealed class CastFailure : JsonConverter
        {
            public override bool CanConvert(Type objectType) => true;

            public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
                throw new InvalidCastException("Object must implement IConvertible.");

            public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
                throw new NotSupportedException();
        }
    }
}
