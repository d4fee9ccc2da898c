using System.Globalization;
using System.Net;
using System.Text;

namespace Morvi.Engine;

/// <summary>The fields of a form post, in the order in which they were added.</summary>
public sealed class WebForm
{
    private readonly List<string> _fields = [];

    public WebForm Add(string name, string value)
    {
        _fields.Add($"{WebUtility.UrlEncode(name)}={WebUtility.UrlEncode(value)}");
        return this;
    }

    public WebForm Add(string name, int value) => Add(name, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>The URL-encoded body.</summary>
    public byte[] ToBytes() => Encoding.ASCII.GetBytes(string.Join('&', _fields));
}
