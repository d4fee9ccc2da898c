/*
 * Checks which language pack is chosen, loaded, recorded and freed. Each test sets the device
 * language and a Store as the AssetDelivery service, and Load then runs LoadBundleProcess to its
 * callback. Store can fail its fetches, ship nothing and note which packs are removed, so the
 * fallbacks can be followed through to Packs and to the pack name kept in Prefs.
 */
using Morvi.Module.Localize;

namespace Morvi.Tests;

public sealed class LanguagePackLoadTests : GameTest
{
    private readonly Store _store = new();

    public LanguagePackLoadTests() => AssetDelivery.Service = _store;

    private static LocalizeResourceManager Packs => LocalizeResourceManager.Instance;

    [Theory]
    [InlineData("Russian", "english")]
    [InlineData("ChineseTraditional", "english")]
    [InlineData("ChineseSimplified", "chinese")]
    [InlineData("Korean", "korean")]
    [InlineData("Arabic", "arabic")]
    public void EachDeviceLanguageHasItsPackOrTheEnglishOne(string language, string pack) =>
        Assert.Equal(pack, LocalizeResourceManager.GetAssetBundleNameByLanguage(language));

    [Fact]
    public void AChangedLanguageFreesTheOldPackAndArabicIsShapedButForThePieces()
    {
        // Korean stands in Prefs as the pack of an earlier run, so loading for an Arabic device
        // has an old pack to free.
        Prefs.SetString(LocalizeResourceManager.ASSET_BUNDLE_KEY, "korean");
        Host.Language = "Arabic";

        Assert.True(Load().Success);
        Assert.Equal(["korean"], _store.Removed);
        Assert.Equal("arabic", Prefs.GetString(LocalizeResourceManager.ASSET_BUNDLE_KEY));
        Assert.True(Packs.isUseArabic);

        Packs.LoadTextDataFromBundle(LocalizeResourceManager.TextTable);
        XmlManager.ReadXmlToDicString(Packs.GetTextAssetByName(LocalizeResourceManager.TextTable)!, out var raw);

        // Both carry vowel marks; the format keeps them until it is filled in and shaped whole.
        Assert.Equal(RightToLeft.Shape(raw["confirm"]), Packs.GetStringByKey("confirm"));
        // This shows that shaping changes the text at all; otherwise the comparison above would
        // also pass for unshaped text.
        Assert.NotEqual(raw["confirm"], Packs.GetStringByKey("confirm"));
        // The XML holds a backslash followed by an n, which the loaded table gives back as a real
        // line break.
        var format = raw["maintenance"].Replace(@"\n", "\n", StringComparison.Ordinal);
        Assert.Equal(format, Packs.GetStringByKey("maintenance"));
    }

    [Fact]
    public void AFailedFetchFallsBackToTheShippedEnglishAndOnlyBothFailingIsReported()
    {
        Host.Language = "Arabic";
        // The Arabic fetch fails, but the English pack can still be opened from what is shipped,
        // so the load counts as a success.
        _store.Failure = AssetDeliveryError.NetworkError;

        Assert.True(Load().Success);
        Assert.False(Packs.isUseArabic);
        Assert.Equal("english", Prefs.GetString(LocalizeResourceManager.ASSET_BUNDLE_KEY));
        ExpectError("LoadAssetBundle Error : NetworkError");

        // A new game starts before the second half, in which the shipped pack is missing as well
        // and the error reaches the caller.
        NewGame();
        AssetDelivery.Service = new Store { Failure = AssetDeliveryError.NetworkError, ShipsNothing = true };
        var (success, error) = Load();
        Assert.False(success);
        Assert.Equal(
            "Failed to Load Bundle (NetworkError) : Network error. Unable to obtain asset pack details.",
            error.GetErrorStringOrEmpty());
        ExpectError("LoadAssetBundle Error : NetworkError");
    }

    /// <summary>
    /// The result stays null until the callback runs. The game is stepped for at most 5 seconds to
    /// let that happen, and reading Value on a null result would throw.
    /// </summary>
    private (bool Success, bundleRequestError Error) Load()
    {
        (bool, bundleRequestError)? result = null;
        Packs.LoadBundleProcess(null, (success, error) => result = (success, error));
        Host.RunUntil(() => result != null, atMostSeconds: 5);
        return result!.Value;
    }

    private sealed class Store : AssetDelivery
    {
        public List<string> Removed { get; } = [];
        public AssetDeliveryError Failure { get; set; }
        public bool ShipsNothing { get; init; }

        public override PackRequest Fetch(string name) =>
            Failure == AssetDeliveryError.NoError ? base.Fetch(name) : new PackRequest { Error = Failure };

        public override LanguagePack? OpenShipped(string name) => ShipsNothing ? null : base.OpenShipped(name);

        /// <summary>
        /// Every name but an empty one counts as downloaded, so korean does too, although nothing
        /// fetched it.
        /// </summary>
        public override bool IsDownloaded(string name) => name != "";

        /// <summary>
        /// The name is noted before the base class does the removal, so Removed also shows the
        /// order of the requests.
        /// </summary>
        public override void Remove(string name, Action<AssetDeliveryError> onResult)
        {
            Removed.Add(name);
            base.Remove(name, onResult);
        }
    }
}
