using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Pelorin.AssetManager.Utils;

/// <summary>
/// Reading and writing the package's XML documents: documents from servers are read without DTDs or external
/// resolution; documents are written with two spaces per level, one element per line and no declaration.
/// </summary>
internal static class XmlText
{
    private static readonly XmlReaderSettings ReaderSettings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
    };

    private static readonly XmlWriterSettings WriterSettings = new()
    {
        Indent = true,
        IndentChars = "  ",
        NewLineChars = "\n",
        OmitXmlDeclaration = true,
    };

    /// <summary>The document; throws <see cref="XmlException"/> when the text is not well-formed XML.</summary>
    public static XDocument Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        using var reader = XmlReader.Create(new StringReader(text), ReaderSettings);
        return XDocument.Load(reader);
    }

    public static string Write(XElement root)
    {
        ArgumentNullException.ThrowIfNull(root);
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        using (var writer = XmlWriter.Create(text, WriterSettings))
        {
            root.WriteTo(writer);
        }

        return text.ToString();
    }
}
