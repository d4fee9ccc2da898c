namespace Morvi.Module.Localize;

/// <summary>A record that fills itself from the attributes of an XML element.</summary>
public interface IXmlReadableData
{
    void Initialize(IReadOnlyDictionary<string, string> attributes);
}
