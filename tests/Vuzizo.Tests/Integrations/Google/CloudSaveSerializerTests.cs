/*
 * Checks that the cloud save serializer writes a standard NRBF record and reads back that one
 * shape only. Round trips cover its own output, the platform's NrbfDecoder gives an independent
 * view of the bytes, and the nested Nrbf builder writes records by hand that the serializer would
 * not write itself. Valid gives the accepted record, from which many of the refused ones are
 * derived. Refusals in both directions must surface as CloudSaveFormatException.
 */
using System.Formats.Nrbf;
using System.Text;
using Vuzizo.Integrations.Google;

namespace Vuzizo.Tests.Integrations.Google;

public class CloudSaveSerializerTests
{
    private const string InstallId = "YjNkN2FlNGMtMGE1ZC00ZTAxLWFlZjMtMjdlYzA3OWI1ZWFm";

    /// <summary>
    /// Null and empty text must stay distinct after a round trip. "Zoé ♠" has 5 characters but 8
    /// UTF-8 bytes, so a length counted in characters would cut it short.
    /// </summary>
    [Theory]
    [InlineData("u-42", "{\"tokenString\":\"t\"}", InstallId)]
    [InlineData(null, null, InstallId)]
    [InlineData("", "", "")]
    [InlineData(null, null, null)]
    [InlineData("Zoé ♠", null, "ü")]
    public void ARecord_RoundTrips(string? facebookId, string? token, string? installId)
    {
        var model = new CloudSaveModel { FacebookPelorinId = facebookId, FacebookToken = token, InstallId = installId };

        var read = CloudSaveSerializer.Deserialize(CloudSaveSerializer.Serialize(model));

        Assert.Equal((facebookId, token, installId), (read.FacebookPelorinId, read.FacebookToken, read.InstallId));
    }

    [Fact]
    public void TheWrittenRecord_IsStandardNrbf_AsThePlatformsOwnReaderSeesIt()
    {
        var data = CloudSaveSerializer.Serialize(new CloudSaveModel { FacebookPelorinId = "u-42", InstallId = InstallId });

        // A mistake shared by the serializer's writer and reader would pass the round trip but not
        // this foreign decoder.
        var record = Assert.IsAssignableFrom<ClassRecord>(NrbfDecoder.Decode(new MemoryStream(data)));

        Assert.Equal("Vuzizo.Models.CloudSaveModel", record.TypeName.FullName);
        Assert.Equal(["FacebookPelorinId", "FacebookToken", "InstallId"], record.MemberNames);
        Assert.Equal(("u-42", null, InstallId), (record.GetString("FacebookPelorinId"), record.GetString("FacebookToken"), record.GetString("InstallId")));
    }

    [Fact]
    public void ZerosAfterTheEndRecord_AreASavedBuffersPadding()
    {
        var data = CloudSaveSerializer.Serialize(new CloudSaveModel { InstallId = InstallId });
        // A new array is all zeros, so at least 40 zero bytes follow the record and the buffer is
        // never under 256 bytes.
        var padded = new byte[Math.Max(256, data.Length + 40)];
        data.CopyTo(padded, 0);

        Assert.Equal(InstallId, CloudSaveSerializer.Deserialize(padded).InstallId);
    }

    [Fact]
    public void EmptyData_IsANewEmptyRecord()
    {
        var read = CloudSaveSerializer.Deserialize([]);

        Assert.Equal((null, null, null), (read.FacebookPelorinId, read.FacebookToken, read.InstallId));
    }

    [Fact]
    public void AReferenceToAnEarlierText_ReadsAsThatText()
    {
        // The third value is only a pointer to object 10, the first text, so the reader must
        // remember texts by id. Library id 7 shows that this number is free as long as the class
        // names the same one.
        var data = new Nrbf()
            .Header().Library(7, "Assembly-CSharp").Class(7, "Vuzizo.Models.CloudSaveModel", "FacebookPelorinId", "FacebookToken", "InstallId")
            .Text(10, "same").Null().Reference(10).End().Bytes();

        var read = CloudSaveSerializer.Deserialize(data);

        Assert.Equal(("same", null, "same"), (read.FacebookPelorinId, read.FacebookToken, read.InstallId));
    }

    /// <summary>
    /// Each row is refused for its own reason. The cut record loses its end marker and the last
    /// four bytes of the text. The over-long length replaces the library name's length byte and its
    /// "x" with a prefix of six bytes, where five is the limit. In the broken UTF-8, 0xC3 opens a
    /// two-byte letter that 0x28 cannot finish. The data too long has only zeros after its end,
    /// which would pass as padding, so its size alone decides.
    /// </summary>
    public static TheoryData<string, byte[]> ForeignData => new()
    {
        { "another class", Valid(className: "Evil.Payload") },
        { "other members", Valid(members: ["FacebookPelorinId", "FacebookToken", "Command"]) },
        { "a fourth member", new Nrbf().Header().Library(2, "x").Class(2, "Vuzizo.Models.CloudSaveModel", "FacebookPelorinId", "FacebookToken", "InstallId", "More").Bytes() },
        { "a member of another type", Valid(memberType: 2) },
        { "another root", new Nrbf().Header(rootId: 5).Bytes() },
        { "a second library", new Nrbf().Header().Library(2, "x").Library(3, "y").Bytes() },
        { "bytes after the end", [.. Valid(), 0, 0, 7] },
        { "a cut record", Valid()[..^5] },
        { "a reference to nothing", new Nrbf().Header().Library(2, "x").Class(2, "Vuzizo.Models.CloudSaveModel", "FacebookPelorinId", "FacebookToken", "InstallId").Null().Null().Reference(99).End().Bytes() },
        { "an object record as a value", new Nrbf().Header().Library(2, "x").Class(2, "Vuzizo.Models.CloudSaveModel", "FacebookPelorinId", "FacebookToken", "InstallId").Null().Null().Raw(5).Bytes() },
        { "a repeated object id", new Nrbf().Header().Library(2, "x").Class(2, "Vuzizo.Models.CloudSaveModel", "FacebookPelorinId", "FacebookToken", "InstallId").Text(3, "a").Text(3, "b").Null().End().Bytes() },
        { "a text too long", new Nrbf().Header().Library(2, "x").Class(2, "Vuzizo.Models.CloudSaveModel", "FacebookPelorinId", "FacebookToken", "InstallId").Null().Null().Text(3, new string('x', CloudSaveSerializer.MaxStringLength + 1)).End().Bytes() },
        { "a length over five bytes", [.. new Nrbf().Header().Library(2, "x").Bytes()[..^2], 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0x01] },
        { "a text that is no UTF-8", [.. new Nrbf().Header().Bytes(), 12, 2, 0, 0, 0, 2, 0xC3, 0x28] },
        { "data too long", [.. Valid(), .. new byte[CloudSaveSerializer.MaxDataLength]] },
        { "not a record at all", Encoding.UTF8.GetBytes("{\"InstallId\":\"x\"}") },
    };

    [Theory]
    [MemberData(nameof(ForeignData))]
    public void AnythingButTheAppsRecord_IsRefused(string what, byte[] data)
    {
        // Assert.Throws wants exactly this type, so a stream or decoding exception that slips out
        // of the reader fails the test.
        var error = Assert.Throws<CloudSaveFormatException>(() => CloudSaveSerializer.Deserialize(data));

        Assert.False(string.IsNullOrEmpty(what));
        Assert.StartsWith("The cloud save", error.Message, StringComparison.Ordinal);
    }

    // The texts are made in the test: a lone surrogate in a theory's data does not survive the runner's transport.
    [Theory]
    [InlineData(0, "", 0xD83D, "")]
    [InlineData(1, "ok", 0xDC00, "")]
    [InlineData(2, "a\uDE00", 0xD83D, "b")]
    [InlineData(2, "\uD83D\uDE00", 0xDBFF, "")]
    public void AValueWithALoneSurrogate_IsRefusedAsNoRecord(int member, string before, int surrogate, string after)
    {
        // In the last row a complete pair comes before 0xDBFF, so the check must step over good
        // pairs and still find the unpaired half at the end.
        var value = before + (char)surrogate + after;
        var model = new CloudSaveModel
        {
            FacebookPelorinId = member == 0 ? value : null,
            FacebookToken = member == 1 ? value : "t",
            InstallId = member == 2 ? value : InstallId,
        };

        // A default UTF-8 encoder would write a replacement character here, and the value would
        // come back changed without an error.
        var error = Assert.Throws<CloudSaveFormatException>(() => CloudSaveSerializer.Serialize(model));

        Assert.Contains("lone surrogate", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// With no arguments this is a record the reader accepts: class object 1, library 2, two nulls
    /// and text object 3. Each argument changes one trait of it.
    /// </summary>
    private static byte[] Valid(string className = "Vuzizo.Models.CloudSaveModel", string[]? members = null, byte memberType = 1) =>
        new Nrbf().Header().Library(2, "Assembly-CSharp").Class(2, className, memberType, members ?? ["FacebookPelorinId", "FacebookToken", "InstallId"])
            .Null().Null().Text(3, InstallId).End().Bytes();

    /// <summary>Writes records of the binary record format by hand.</summary>
    private sealed class Nrbf
    {
        private readonly MemoryStream _stream = new();
        private readonly BinaryWriter _writer;

        /// <summary>
        /// BinaryWriter fits the format as it is: little-endian integers, and strings led by their
        /// UTF-8 byte count in 7-bit groups.
        /// </summary>
        public Nrbf() => _writer = new BinaryWriter(_stream, new UTF8Encoding(false));

        /// <summary>
        /// Record type 0, then the root object's id, header id -1 and format version 1.0. Class
        /// writes object id 1, so the default root points at it.
        /// </summary>
        public Nrbf Header(int rootId = 1)
        {
            _writer.Write((byte)0);
            _writer.Write(rootId);
            _writer.Write(-1);
            _writer.Write(1);
            _writer.Write(0);
            return this;
        }

        public Nrbf Library(int id, string name)
        {
            _writer.Write((byte)12);
            _writer.Write(id);
            _writer.Write(name);
            return this;
        }

        /// <summary>
        /// Uses member type 1, a string, for the members.
        /// </summary>
        public Nrbf Class(int libraryId, string name, params string[] members) => Class(libraryId, name, 1, members);

        public Nrbf Class(int libraryId, string name, byte memberType, string[] members)
        {
            _writer.Write((byte)5);
            _writer.Write(1);
            _writer.Write(name);
            _writer.Write(members.Length);
            // The format lists the names first and then the types, so the two loops cannot be
            // merged.
            foreach (var member in members)
            {
                _writer.Write(member);
            }

            foreach (var _ in members)
            {
                _writer.Write(memberType);
            }

            // A string type carries no additional information, so nothing is written for type 1.
            if (memberType != 1)
            {
                foreach (var _ in members)
                {
                    _writer.Write((byte)8);
                }
            }

            _writer.Write(libraryId);
            return this;
        }

        public Nrbf Text(int id, string value)
        {
            _writer.Write((byte)6);
            _writer.Write(id);
            _writer.Write(value);
            return this;
        }

        public Nrbf Null() => Raw(10);

        public Nrbf Reference(int id)
        {
            _writer.Write((byte)9);
            _writer.Write(id);
            return this;
        }

        public Nrbf End() => Raw(11);

        /// <summary>
        /// Writes a lone byte, either a whole record such as null (10) or end (11), or a record
        /// type without its body.
        /// </summary>
        public Nrbf Raw(byte value)
        {
            _writer.Write(value);
            return this;
        }

        public byte[] Bytes()
        {
            _writer.Flush();
            return _stream.ToArray();
        }
    }
}
