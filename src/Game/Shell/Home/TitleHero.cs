using Quorvan.Scripts;

namespace Morvi.Module.CommonScene;

/// <summary>A hero on the title picture's stage, who joins in each cheer with a trick.</summary>
internal sealed class TitleHero : Component
{
    private const string Greeting = "contents/talk_01";

    private static readonly string[] Tricks = ["contents/touch_01", "contents/touch_02", "contents/touch_03"];
    private static readonly string[] Idles = ["contents/idle_01", "contents/idle_02"];

    /// <summary>The delay from one hero to the next, which makes a wave of the cheer.</summary>
    private const float WaveSeconds = 0.14f;

    public required Rig Title { get; init; }

    /// <summary>The place on the stage, from the left.</summary>
    public required int Place { get; init; }

    protected override void OnStart() => StartRoutine(CPerform(Node.Get<Rig>()));

    private IEnumerator<Wait> CPerform(Rig rig)
    {
        rig.Play(Idles[0], loop: true);
        yield return Wait.Seconds(Place * WaveSeconds);
        rig.Play(Greeting);

        for (var turn = 0; ; turn++)
        {
            rig.Queue(Idles[(Place + turn) % Idles.Length], loop: true);
            yield return Title.WaitForEvent(turn % 2 == 0 ? PlayHomeSound.FirstCue : PlayHomeSound.SecondCue);
            yield return Wait.Seconds(Place * WaveSeconds);
            rig.Play(Tricks[(Place + turn) % Tricks.Length]);
        }
    }
}
