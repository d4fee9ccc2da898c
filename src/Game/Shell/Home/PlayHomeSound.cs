using Morvi.Module.Localize;

namespace Quorvan.Scripts;

/// <summary>The home scene's music, its title call, and the heroes' voices as the title picture cues them.</summary>
public sealed class PlayHomeSound : Component
{
    public const string FirstCue = "sound_01";
    public const string SecondCue = "sound_02";

    public required Rig homeSkelAnim;
    public required SoundSourceData sourceData;
    public required string bgmName;

    private const int FrameRate = 60;

    protected override void OnCreate()
    {
        // A debug build may start here, and so never have seen the splash.
        var texts = LocalizeResourceManager.Instance;
        if (Platform.IsDebugBuild && !texts.HasAssetBundle() && texts.LoadStreamingAssetDefault())
        {
            texts.LoadTextDataFromBundle(LocalizeResourceManager.TextTable);
        }

        SoundManager.Instance.InitSoundSourceData(sourceData);
    }

    protected override void OnStart()
    {
        Display.TargetFrameRate = FrameRate;
        Sounds.Play(bgmName);
        Sounds.Play("narr_quorvan_title");
        StartRoutine(CPlayVoices());
    }

    protected override void OnDestroy() => StopAllRoutines();

    private IEnumerator<Wait> CPlayVoices()
    {
        while (true)
        {
            yield return homeSkelAnim.WaitForEvent(FirstCue);
            Sounds.Play("home_chracter_home_01");
            yield return homeSkelAnim.WaitForEvent(SecondCue);
            Sounds.Play("home_chracter_home_02");
        }
    }
}
