namespace Morvi.Module.Native;

/// <summary>The fixed values of the native module.</summary>
public static class Constant
{
    /// <summary>The ad units that show test ads on Android.</summary>
    public static class AosAdmob
    {
        public const string BANNER_ID_FOR_TEST = "test/android/banner";
        public const string INTERSTITIAL_FOR_TEST = "test/android/interstitial";
    }

    /// <summary>The ad units that show test ads on iOS.</summary>
    public static class IosAdmob
    {
        public const string BANNER_ID_FOR_TEST = "test/ios/banner";
        public const string INTERSTITIAL_FOR_TEST = "test/ios/interstitial";
    }

    /// <summary>The pacing of ads, in seconds.</summary>
    public static class Admob
    {
        public const float INTERSTITIAL_DELAY_TIME = 180;
    }

    /// <summary>The screen that the art is designed for, in pixels.</summary>
    public static class Screen
    {
        public const float PPU = 100;
        public const float WIDTH = 1280;
        public const float HEIGHT = 720;
    }
}
