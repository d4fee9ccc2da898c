/*
 * Carries the reason for a failed load to the result callback, as a delivery code or as a text,
 * depending on the constructor. A subclass can override GetErrorStringOrEmpty and build its
 * message with Describe.
 */
using System.Globalization;

namespace Morvi.Module.Localize;

/// <summary>Why a language pack could not be loaded.</summary>
public class bundleRequestError
{
    protected const string errorHeader = "Failed to Load Bundle ({0}) : {1}";

    public readonly AssetDeliveryError aosErrorInfo;
    public readonly string iosErrorInfo = "";

    /// <summary>
    /// Leaves the code at NoError and the text empty; LoadBundleProcess passes such an object in
    /// debug builds, whatever the result.
    /// </summary>
    public bundleRequestError()
    {
    }

    public bundleRequestError(AssetDeliveryError code) => aosErrorInfo = code;

    public bundleRequestError(string text) => iosErrorInfo = text;

    public static string GetDefaultError() => "Failed to Load Bundle";

    public virtual string GetErrorStringOrEmpty() => Describe("", "unknown");

    protected static string Describe(string name, string text) =>
        string.Format(CultureInfo.InvariantCulture, errorHeader, name, text);
}
