using SkiaSharp;

namespace Morvi.Engine;

/// <summary>
/// One pose of a rig, as a row of channels: three for each bone, then three for each slot. Reset it, apply and blend
/// animations, then solve it before reading its bones, measuring it or drawing it.
/// </summary>
internal sealed class RigPose(RigData data)
{
    public const int NoPicture = -1;

    public const int ChannelsEach = 3;

    private readonly Vector3[] _channels = [.. data.Setup];

    /// <summary>From each bone's space to the rig's.</summary>
    public Matrix3x2[] Bones { get; } = new Matrix3x2[data.Bones.Length];

    /// <summary>The channel of a property of the bone or slot with this index.</summary>
    public static int ChannelOf(RigProperty property, int index, int boneCount) =>
        (property < RigProperty.Picture ? index : boneCount + index - 1) * ChannelsEach + (int)property;

    public void Reset() => data.Setup.CopyTo(_channels, 0);

    public void CopyFrom(RigPose other) => other._channels.CopyTo(_channels, 0);

    public void Apply(RigAnimation animation, float time)
    {
        foreach (var timeline in animation.Timelines)
        {
            _channels[timeline.Channel] = timeline.ValueAt(time);
        }
    }

    /// <summary>Moves part of the way to another pose. Bones turn the short way; pictures change at once.</summary>
    public void BlendTo(RigPose other, float weight)
    {
        for (var bone = 0; bone < Bones.Length; bone++)
        {
            var goal = other.Channel(RigProperty.Rotate, bone).X;
            ref var angle = ref Channel(RigProperty.Rotate, bone).X;
            angle = goal + MathF.IEEERemainder(angle - goal, 360);
        }

        for (var i = 0; i < _channels.Length; i++)
        {
            _channels[i] = Vector3.Lerp(_channels[i], other._channels[i], weight);
        }

        for (var slot = 0; slot < data.Slots.Length; slot++)
        {
            Channel(RigProperty.Picture, slot) = other.Channel(RigProperty.Picture, slot);
        }
    }

    public void Solve()
    {
        for (var i = 0; i < Bones.Length; i++)
        {
            var (_, parent, setup) = data.Bones[i];
            var move = Channel(RigProperty.Move, i);
            var scale = Channel(RigProperty.Scale, i);
            var local = new Placement(
                setup.Position + new Vector2(move.X, move.Y),
                setup.Rotation + Channel(RigProperty.Rotate, i).X,
                setup.Scale * new Vector2(scale.X, scale.Y)).ToMatrix();
            Bones[i] = parent < 0 ? local : local * Bones[parent];
        }
    }

    /// <summary>The rectangle around every picture that shows.</summary>
    public Rect Bounds(RigSkin skin)
    {
        Rect? bounds = null;
        for (var slot = 0; slot < data.Slots.Length; slot++)
        {
            if (ShownIn(slot, skin) is { } sprite)
            {
                var area = sprite.Bounds.Transformed(MatrixOf(slot));
                bounds = bounds?.Union(area) ?? area;
            }
        }

        return bounds ?? default;
    }

    /// <summary>Draws the pose around the origin of a y-up canvas.</summary>
    public void Draw(SKCanvas canvas, RigSkin skin, Tint tint)
    {
        if (tint.Light.A <= 0)
        {
            return;
        }

        // A faint rig fades as one picture, or its joints would show through one another.
        var depth = canvas.SaveCount;
        if (tint.Light.A < 1)
        {
            var veil = new Tint(Color.White.WithAlpha(tint.Light.A), Blend: tint.Blend);
            canvas.SaveLayer(Bounds(skin).ToSkia(), veil.ToPaint());
        }

        for (var slot = 0; slot < data.Slots.Length; slot++)
        {
            if (ShownIn(slot, skin) is { } sprite)
            {
                var color = Channel(RigProperty.Color, slot);
                var light = new Color(color.X, color.Y, color.Z, Channel(RigProperty.Alpha, slot).X);
                var blend = data.Slots[slot].IsAdditive ? SKBlendMode.Plus : tint.Blend;
                canvas.Save();
                canvas.Concat(MatrixOf(slot).ToSkia());
                sprite.Draw(canvas, new Tint(light * tint.Light.WithAlpha(1), tint.Dark, blend));
                canvas.Restore();
            }
        }

        canvas.RestoreToCount(depth);
    }

    private ref Vector3 Channel(RigProperty property, int index) =>
        ref _channels[ChannelOf(property, index, Bones.Length)];

    private Matrix3x2 MatrixOf(int slot) => data.Slots[slot].OnBone * Bones[data.Slots[slot].Bone];

    private Sprite? ShownIn(int slot, RigSkin skin)
    {
        var picture = (int)Channel(RigProperty.Picture, slot).X;
        return picture == NoPicture || Channel(RigProperty.Alpha, slot).X <= 0 ? null : skin.Pictures[picture];
    }
}
