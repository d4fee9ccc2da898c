namespace Morvi.Engine;

/// <summary>Keeps its node on a bone of a rig: how a collider follows a whip, or a spark a wand.</summary>
public sealed class BoneRider(Rig rig, string bone) : Component
{
    private RigData? _searched;
    private int _index = -1;

    /// <summary>The node also turns and scales with the bone.</summary>
    public bool FollowsShape { get; init; } = true;

    /// <summary>After the rigs have moved.</summary>
    public override int ExecutionOrder => 1;

    protected override void OnEnable() => Follow();

    protected override void OnAnimate() => Follow();

    private void Follow()
    {
        if (!FindBone())
        {
            return;
        }

        var matrix = rig.BoneMatrix(_index);
        if (Node.Parent != rig.Node)
        {
            if (!Matrix3x2.Invert(Node.Parent?.ToWorld ?? Matrix3x2.Identity, out var worldToParent))
            {
                return;
            }

            matrix *= rig.Node.ToWorld * worldToParent;
        }

        Node.LocalPosition = matrix.Translation;
        if (FollowsShape)
        {
            var length = new Vector2(matrix.M11, matrix.M12).Length();
            Node.LocalRotation = float.RadiansToDegrees(MathF.Atan2(matrix.M12, matrix.M11));
            Node.Scale = new Vector2(length, length > 0 ? matrix.GetDeterminant() / length : 0);
        }
    }

    private bool FindBone()
    {
        if (_searched != rig.Data)
        {
            _searched = rig.Data;
            _index = _searched?.IndexOfBone(bone) ?? -1;
            if (_searched != null && _index < 0)
            {
                Log.Error($"{this}: the rig '{_searched.Path}' has no bone '{bone}'");
            }
        }

        return _index >= 0;
    }
}
