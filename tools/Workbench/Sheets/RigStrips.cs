/*
 * Poses a rig and adds the results as cells, either its setup pose in each skin or evenly spaced
 * frames of an animation. Cells in a group share one bounding box, so that they line up and
 * movement shows.
 */
using static System.FormattableString;

namespace Quorvan.Workbench;

/// <summary>Lays a rig's poses out on contact pages.</summary>
internal sealed class RigStrips(RigData rig, ContactPages pages, float? scale)
{
    private const int DefaultFrames = 8;

    /// <summary>A strip that would have to shrink below this to fit in one row takes two.</summary>
    private const float MinOneRowScale = 0.45f;

    public void AddSetupPoses()
    {
        // Distinct keeps two threads from preloading the same sprite.
        Parallel.ForEach(rig.Sprites.Distinct(), sprite => sprite.Preload());
        var pose = new RigPose(rig);
        pose.Solve();
        var bounds = rig.Skins.Select(pose.Bounds).Aggregate((all, next) => all.Union(next));
        foreach (var skin in rig.Skins)
        {
            pages.Add(CellOf($"setup {skin.Name}", pose, skin, bounds, scale ?? 1));
        }
    }

    public void AddStrip(RigAnimation animation, RigSkin skin, int? frames)
    {
        var count = frames ?? DefaultFrames;
        // The last frame falls on the end: 1.4 s over 8 frames gives steps of 0.2 s. A single
        // frame sits at time 0, and Max avoids dividing by zero.
        var step = animation.Duration / Math.Max(count - 1, 1);
        var poses = Enumerable.Range(0, count).Select(frame => PoseAt(animation, frame * step)).ToList();
        var bounds = poses.Aggregate(default(Rect), (all, pose) => all.Union(pose.Bounds(skin)));
        // Rounds up, so 15 frames split into 8 and 7.
        var toARow = ContactPages.ScaleToFit(bounds, count) >= MinOneRowScale ? count : (count + 1) / 2;
        var fitted = scale ?? Math.Min(ContactPages.ScaleToFit(bounds, toARow), 1);
        var events = animation.Events.Select(moment => Invariant($"{moment.Name}@{moment.Time:0.##}"));
        pages.AddHeading(Invariant($"{animation.Name}  {animation.Duration} s  {string.Join(' ', events)}"));
        foreach (var (frame, pose) in poses.Index())
        {
            // An event is noted at the closest frame: at 0.65 s with steps of 0.2 s, that is frame
            // 3.
            var nearest = animation.Events.Where(moment => (int)MathF.Round(moment.Time / step) == frame);
            var cell = CellOf(Invariant($"{frame * step:0.00}"), pose, skin, bounds, fitted);
            pages.Add(cell with { Note = string.Join(' ', nearest.Select(moment => moment.Name)) });
        }
    }

    private static Cell CellOf(string label, RigPose pose, RigSkin skin, Rect bounds, float scale) =>
        new(label, bounds, scale, canvas => pose.Draw(canvas, skin, Color.White)) { HasGroundLine = true };

    private RigPose PoseAt(RigAnimation animation, float time)
    {
        // Each frame needs its own pose, because the cells draw them later.
        var pose = new RigPose(rig);
        pose.Apply(animation, time);
        pose.Solve();
        return pose;
    }
}
