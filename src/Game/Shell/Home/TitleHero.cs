using Quorvan.Scripts;

namespace Morvi.Module.CommonScene;

/// <summary>A hero on the title picture's stage, who joins in each cheer with a trick.</summary>
internal sealed class TitleHero : Component
{
    private const string Idle = "contents/idle_01";
    private const string Greeting = "contents/talk_01";

    /// <summary>The delay from one hero to the next, which makes a wave of the cheer.</summary>
    private const float WaveSeconds = 0.14f;

    private static readonly string[] Tricks = ["contents/touch_01", "contents/touch_02", "contents/touch_03"];

    public required Rig Title { get; init; }

    /// <summary>The place on the stage, from the left.</summary>
    public required int Place { get; init; }

    protected override void OnStart() => StartRoutine(CPerform(Node.Get<Rig>()));

    private IEnumerator<Wait> CPerform(Rig rig)
    {
        rig.Play(Idle, loop: true);
        yield return Wait.Seconds(Place * WaveSeconds);
        rig.Play(Greeting);

        for (var turn = 0; ; turn++)
        {
            rig.Queue(Idle, loop: true);
            yield return Title.WaitForEvent(turn % 2 == 0 ? PlayHomeSound.FirstCue : PlayHomeSound.SecondCue);
            yield return Wait.Seconds(Place * WaveSeconds);
            rig.Play(Tricks[(Place + turn) % Tricks.Length]);
        }
    }
}
