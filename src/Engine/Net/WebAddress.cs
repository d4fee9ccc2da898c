namespace Morvi.Engine;

/// <summary>The one test of whether an address from outside may be fetched or opened.</summary>
public static class WebAddress
{
    /// <summary>Null for anything but an absolute http or https address.</summary>
    public static Uri? Parse(string? url)
    {
        return Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : null;
    }
}
