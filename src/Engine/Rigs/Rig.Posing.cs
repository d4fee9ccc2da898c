using SkiaSharp;

namespace Morvi.Engine;

// The pose is worked out only when somebody looks: to draw it, to measure it or to ride on a bone.
public sealed partial class Rig
{
    /// <summary>The pose that shows, then one to work in for each cross-fade under way on a track.</summary>
    private readonly List<RigPose> _poses = [];

    private RigSkin? _skin;
    private Rect? _bounds;
    private bool _isPosed;

    public override Rect LocalBounds
    {
        get
        {
            var pose = Pose();
            return _bounds ??= pose?.Bounds(_skin!) ?? default;
        }
    }

    /// <summary>Adds a child node that rides on a bone.</summary>
    public Node AddRider(string bone) => Node.AddChild(bone).Add(new BoneRider(this, bone)).Node;

    /// <summary>From a bone's space to the node's.</summary>
    internal Matrix3x2 BoneMatrix(int index) => Pose()?.Bones[index] ?? Matrix3x2.Identity;

    internal override void DrawAtOrigin(SKCanvas canvas, Tint tint) => Pose()?.Draw(canvas, _skin!, tint);

    private RigPose? Pose()
    {
        if (!_isPosed)
        {
            (_isPosed, _bounds) = (true, null);
            if (Data != null)
            {
                var pose = PoseAt(0);
                pose.Reset();
                foreach (var track in _tracks)
                {
                    Apply(track.Current, pose, depth: 1);
                }

                pose.Solve();
            }
        }

        return Data == null ? null : PoseAt(0);
    }

    private void Apply(RigEntry? entry, RigPose pose, int depth)
    {
        if (entry?.Previous != null && entry.Age < entry.Fade)
        {
            var goal = PoseAt(depth);
            goal.CopyFrom(pose);
            goal.Apply(entry.Animation, entry.Time);
            Apply(entry.Previous, pose, depth + 1);
            pose.BlendTo(goal, entry.Age / entry.Fade);
        }
        else if (entry != null)
        {
            pose.Apply(entry.Animation, entry.Time);
        }
    }

    private RigPose PoseAt(int depth)
    {
        if (_poses.Count == depth)
        {
            _poses.Add(new RigPose(Data!));
        }

        return _poses[depth];
    }
}
