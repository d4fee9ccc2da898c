/*
 * Turns XML text into dictionaries or lists, with the element names as the dictionary keys.
 * IsTable answers false for damaged text, whereas the readers let the XmlException through, which
 * is why LanguagePack.Open checks the text table before it gives out a pack.
 */
using System.Xml;
using System.Xml.Linq;

namespace Morvi.Module.Localize;

/// <summary>Reads tables whose entries are the children of a root element "data".</summary>
public static class XmlManager
{
    public static bool IsTable(string? text)
    {
        try
        {
            return text != null && XDocument.Parse(text).Element("data") != null;
        }
        catch (XmlException)
        {
            return false;
        }
    }

    public static void ReadXmlToDicString(string text, out Dictionary<string, string> map)
    {
        Log.Info(text);
        map = [];
        foreach (var entry in Entries(text))
        {
            // A repeated name ends the reading but keeps what came before: entries a, b, a, c give
            // a and b, with the first text of a.
            if (!map.TryAdd(entry.Name.LocalName, entry.Value))
            {
                Log.Error($"The text table has two entries '{entry.Name.LocalName}'; the rest of it is not read.");
                return;
            }
        }
    }

    /// <summary>
    /// Here a repeated element name makes ToDictionary throw an ArgumentException.
    /// </summary>
    public static void ReadXmlToDic<T>(string text, out Dictionary<string, T> map)
        where T : IXmlReadableData, new() => map = Entries(text).ToDictionary(entry => entry.Name.LocalName, Read<T>);

    public static void ReadXmlToList<T>(string text, out List<T> list)
        where T : IXmlReadableData, new() => list = [.. Entries(text).Select(Read<T>)];

    /// <summary>
    /// A root with another name yields no entries instead of an error.
    /// </summary>
    private static IEnumerable<XElement> Entries(string text) => XDocument.Parse(text).Elements("data").Elements();

    private static T Read<T>(XElement entry)
        where T : IXmlReadableData, new()
    {
        var record = new T();
        record.Initialize(entry.Attributes().ToDictionary(it => it.Name.LocalName, it => it.Value));
        return record;
    }
}
