using System.Xml;
using System.Xml.Linq;

namespace Floodlight.Platform.Storage;

/// <summary>Reads XML that takes no DTD, so that a text can neither fetch a file nor expand without end.</summary>
public static class SafeXml
{
    static readonly XmlReaderSettings Settings = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    /// <summary>The root element; null when the text has none, is malformed or has a DTD.</summary>
    public static XElement? Root(string text)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), Settings);
            return XDocument.Load(reader).Root;
        }
        catch (XmlException)
        {
            return null;
        }
    }
}
