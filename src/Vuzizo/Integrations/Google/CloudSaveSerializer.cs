using System.Buffers.Binary;
using System.Text;

namespace Vuzizo.Integrations.Google;

/// <summary>
/// Writes and reads the cloud-save record in the binary record format (MS-NRBF) of the saves already in the cloud,
/// for its one shape only: the header with root object 1, one library, the class "Vuzizo.Models.CloudSaveModel" with
/// its three string members in order, their three values (a string, a null, or a reference to an earlier string),
/// and the end record; zero bytes may follow. This is no general deserializer: it creates no type named by the
/// data, and anything else — another record kind, class, member, type or length over the limits — is refused.
/// </summary>
public static class CloudSaveSerializer
{
    public const string ClassName = "Vuzizo.Models.CloudSaveModel";
    public const string LibraryName = "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>The longest stored data read: the record is a few hundred bytes; a save buffer is padded with zeros.</summary>
    public const int MaxDataLength = 64 * 1024;

    /// <summary>The longest text of the record, in bytes.</summary>
    public const int MaxStringLength = 16 * 1024;

    private static readonly string[] MemberNames = ["FacebookPelorinId", "FacebookToken", "InstallId"];

    private const byte SerializedStreamHeader = 0;
    private const byte ClassWithMembersAndTypes = 5;
    private const byte BinaryObjectString = 6;
    private const byte MemberReference = 9;
    private const byte ObjectNull = 10;
    private const byte MessageEnd = 11;
    private const byte BinaryLibrary = 12;
    private const byte BinaryTypeString = 1;
    private const int RootId = 1;
    private const int LibraryId = 2;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static byte[] Serialize(CloudSaveModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        using var stream = new MemoryStream(256);
        using (var writer = new BinaryWriter(stream, StrictUtf8, leaveOpen: true))
        {
            writer.Write(SerializedStreamHeader);
            writer.Write(RootId);
            writer.Write(-1);
            writer.Write(1);
            writer.Write(0);

            writer.Write(BinaryLibrary);
            writer.Write(LibraryId);
            writer.Write(LibraryName);

            writer.Write(ClassWithMembersAndTypes);
            writer.Write(RootId);
            writer.Write(ClassName);
            writer.Write(MemberNames.Length);
            foreach (var name in MemberNames)
            {
                writer.Write(name);
            }

            foreach (var _ in MemberNames)
            {
                writer.Write(BinaryTypeString);
            }

            writer.Write(LibraryId);
            var objectId = LibraryId;
            foreach (var value in new[] { model.FacebookPelorinId, model.FacebookToken, model.InstallId })
            {
                if (value is null)
                {
                    writer.Write(ObjectNull);
                    continue;
                }

                var length = Utf8Length(value);
                if (length > MaxStringLength)
                {
                    throw new CloudSaveFormatException($"A value of {length} bytes is longer than the cloud save takes ({MaxStringLength}).");
                }

                writer.Write(BinaryObjectString);
                writer.Write(++objectId);
                writer.Write(value);
            }

            writer.Write(MessageEnd);
        }

        return stream.ToArray();
    }

    // A text with half a surrogate pair has no UTF-8 form; the strict encoder refuses it, and the cloud save refuses
    // it with its own error, which its callers expect, before a byte is written.
    private static int Utf8Length(string value)
    {
        try
        {
            return StrictUtf8.GetByteCount(value);
        }
        catch (EncoderFallbackException e)
        {
            throw new CloudSaveFormatException($"A value holds a lone surrogate (U+{(int)e.CharUnknown:X4} at index {e.Index}) and has no UTF-8 form for the cloud save.");
        }
    }

    /// <summary>The record of stored data; empty data is a new empty record.</summary>
    public static CloudSaveModel Deserialize(ReadOnlySpan<byte> data)
    {
        if (data.IsEmpty)
        {
            return new CloudSaveModel();
        }

        if (data.Length > MaxDataLength)
        {
            throw new CloudSaveFormatException($"The cloud save holds {data.Length} bytes, more than the record can ({MaxDataLength}).");
        }

        var reader = new Reader(data.ToArray());
        reader.Expect(SerializedStreamHeader, "the header");
        reader.ExpectInt(RootId, "the root object id");
        reader.ExpectInt(-1, "the header id");
        reader.ExpectInt(1, "the major version");
        reader.ExpectInt(0, "the minor version");

        reader.Expect(BinaryLibrary, "the library record");
        var libraryId = reader.Int();
        if (libraryId <= 0 || libraryId == RootId)
        {
            throw reader.Fail($"library id {libraryId}");
        }

        reader.String();

        reader.Expect(ClassWithMembersAndTypes, "the class record");
        reader.ExpectInt(RootId, "the class record's object id");
        var className = reader.String();
        if (className != ClassName)
        {
            throw reader.Fail($"class \"{className}\"");
        }

        reader.ExpectInt(MemberNames.Length, "the member count");
        foreach (var expected in MemberNames)
        {
            var name = reader.String();
            if (name != expected)
            {
                throw reader.Fail($"member \"{name}\" where \"{expected}\" belongs");
            }
        }

        foreach (var _ in MemberNames)
        {
            reader.Expect(BinaryTypeString, "a string member type");
        }

        reader.ExpectInt(libraryId, "the class's library id");

        var strings = new Dictionary<int, string>();
        var values = new string?[MemberNames.Length];
        for (var i = 0; i < values.Length; i++)
        {
            var kind = reader.Byte();
            switch (kind)
            {
                case ObjectNull:
                    values[i] = null;
                    break;
                case BinaryObjectString:
                    var id = reader.Int();
                    if (id <= 0 || id == RootId || id == libraryId || strings.ContainsKey(id))
                    {
                        throw reader.Fail($"string object id {id}");
                    }

                    values[i] = strings[id] = reader.String();
                    break;
                case MemberReference:
                    var reference = reader.Int();
                    values[i] = strings.TryGetValue(reference, out var earlier) ? earlier : throw reader.Fail($"reference to object {reference}");
                    break;
                default:
                    throw reader.Fail($"record kind {kind} as a member value");
            }
        }

        reader.Expect(MessageEnd, "the end record");
        reader.ExpectOnlyZeros();
        return new CloudSaveModel { FacebookPelorinId = values[0], FacebookToken = values[1], InstallId = values[2] };
    }

    private sealed class Reader(byte[] data)
    {
        private int _at;

        public byte Byte() => _at < data.Length ? data[_at++] : throw Fail("the end of the data");

        public int Int()
        {
            if (data.Length - _at < 4)
            {
                throw Fail("the end of the data");
            }

            var value = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(_at, 4));
            _at += 4;
            return value;
        }

        public void Expect(byte expected, string what)
        {
            var start = _at;
            if (Byte() != expected)
            {
                _at = start;
                throw Fail($"byte {data[start]} for {what}");
            }
        }

        public void ExpectInt(int expected, string what)
        {
            var start = _at;
            var value = Int();
            if (value != expected)
            {
                _at = start;
                throw Fail($"{value} for {what}");
            }
        }

        /// <summary>A length-prefixed UTF-8 text: its length in at most five bytes of seven bits.</summary>
        public string String()
        {
            var length = 0;
            for (var shift = 0; ; shift += 7)
            {
                if (shift > 28)
                {
                    throw Fail("a text length of more than five bytes");
                }

                var part = Byte();
                length |= (part & 0x7F) << shift;
                if ((part & 0x80) == 0)
                {
                    break;
                }
            }

            if (length is < 0 or > MaxStringLength || length > data.Length - _at)
            {
                throw Fail($"a text of {length} bytes");
            }

            try
            {
                var text = StrictUtf8.GetString(data, _at, length);
                _at += length;
                return text;
            }
            catch (DecoderFallbackException)
            {
                throw Fail("a text that is no UTF-8");
            }
        }

        public void ExpectOnlyZeros()
        {
            for (var i = _at; i < data.Length; i++)
            {
                if (data[i] != 0)
                {
                    _at = i;
                    throw Fail($"byte {data[i]} after the end record");
                }
            }
        }

        public CloudSaveFormatException Fail(string what) => new($"The cloud save is not the app's record: {what} at offset {_at}.");
    }
}
