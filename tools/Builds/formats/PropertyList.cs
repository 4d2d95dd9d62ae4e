using System.Xml;
using System.Xml.Linq;

namespace Emberwing.Builds;

/// <summary>The top-level dictionary of an XML property list, each value as its element.</summary>
internal static class PropertyList
{
    /// <exception cref="FormatException">It is not a property list with a dictionary at its root.</exception>
    public static Dictionary<string, XElement> Read(string path)
    {
        XDocument document;
        try
        {
            using var reader = XmlReader.Create(path, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
            document = XDocument.Load(reader);
        }
        catch (XmlException e)
        {
            throw new FormatException(e.Message, e);
        }
        if (document.Root is not { Name.LocalName: "plist" } root || root.Element("dict") is not { } dictionary)
            throw new FormatException("its root is not <plist> with a <dict> in it");

        var entries = new Dictionary<string, XElement>();
        foreach (var key in dictionary.Elements("key"))
        {
            if (key.ElementsAfterSelf().FirstOrDefault() is not { } value || value.Name == "key")
                throw new FormatException($"the key {key.Value} has no value");
            if (!entries.TryAdd(key.Value, value))
                throw new FormatException($"the key {key.Value} is there twice");
        }
        return entries;
    }
}
