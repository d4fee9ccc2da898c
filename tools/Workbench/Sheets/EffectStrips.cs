/*
 * Simulates a particle effect up to several moments and adds each as a cell under a common
 * heading. The moments share one bounding box, so the effect keeps its place and scale from cell
 * to cell.
 */
namespace Quorvan.Workbench;

/// <summary>Lays moments of a particle effect out on contact pages.</summary>
internal sealed class EffectStrips(ContactPages pages, float? scale)
{
    private const int DefaultFrames = 8;
    private const float MinScale = 0.25f;

    public void AddStrip(EffectData effect, int? frames)
    {
        var count = frames ?? DefaultFrames;
        // A warm effect is first run for one full length; the labels leave that time out.
        var warmUp = effect.IsWarm ? effect.Length : 0;

        // Most happens at the start, so the frames lie closer together there.
        var times = Enumerable.Range(1, count).Select(frame => effect.Length * MathF.Pow(frame / (count + 1f), 1.5f));
        // Made into a list so that each simulation runs once, though both the bounds and the cells
        // read it. With 8 frames and a length of 2 s, the times run from 0.07 to 1.68.
        var moments = times.Select(time => (Time: time, Swarms: SwarmsAt(effect, warmUp + time))).ToList();
        var bounds = moments.SelectMany(moment => moment.Swarms)
            .Aggregate(Rect.Around(Vector2.Zero, new Vector2(0.5f)), (all, swarm) => all.Union(swarm.Bounds));
        // A scale given by the caller is used as it is.
        var fitted = scale ?? Math.Clamp(ContactPages.ScaleToFit(bounds, count), MinScale, 1);
        var kind = effect.Loops ? "loop" : "once";
        pages.AddHeading(FormattableString.Invariant($"{effect.Name}  {effect.Length:0.##} s  {kind}"));
        foreach (var (time, swarms) in moments)
        {
            var label = FormattableString.Invariant($"{time:0.00} ({swarms.Sum(swarm => swarm.Count)})");
            pages.Add(new Cell(label, bounds, fitted, canvas =>
                swarms.ForEach(swarm => swarm.Draw(canvas, Matrix3x2.Identity, Color.White))));
        }
    }

    private static List<Swarm> SwarmsAt(EffectData effect, float time)
    {
        // The same draws for every frame, so that a strip shows one playing.
        Swarm.RestartRandom();
        var swarms = effect.Emitters.Select(emitter => new Swarm(emitter, effect.Loops)).ToList();
        swarms.ForEach(swarm => swarm.Start());
        const float step = 0.01f;
        for (var now = 0f; now < time; now += step)
        {
            swarms.ForEach(swarm => swarm.Advance(step, Vector2.Zero, Matrix3x2.Identity));
        }

        return swarms;
    }
}
