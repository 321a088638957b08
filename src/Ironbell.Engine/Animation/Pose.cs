namespace Ironbell.Engine.Animation;

/// <summary>
/// What a clip works on: the moment to show, and the bones to offset from the pose in which they were built. A name stands for
/// every descendant of the animator that bears it, and "" for the animator's own node. Offsets add up.
/// </summary>
public sealed class Pose
{
    private readonly Node _root;
    private readonly Dictionary<string, Bone> _bones = [];

    internal Pose(Node root) => _root = root;

    /// <summary>The moment within the clip, from 0 to 1.</summary>
    public float T { get; private set; }

    /// <summary>Turns a bone by degrees about its own z, then x, then y.</summary>
    public Pose Turn(string bone, float x = 0, float y = 0, float z = 0) => Turn(bone, Geometry.Turn.Degrees(y, x, z));

    public Pose Turn(string bone, Quaternion rotation)
    {
        Find(bone).Offset.Rotation *= rotation;
        return this;
    }

    /// <summary>Shifts a bone along its parent's axes.</summary>
    public Pose Move(string bone, float x = 0, float y = 0, float z = 0) => Move(bone, new Vector3(x, y, z));

    public Pose Move(string bone, Vector3 shift)
    {
        Find(bone).Offset.Shift += shift;
        return this;
    }

    public Pose Scale(string bone, float factor) => Scale(bone, new Vector3(factor));

    public Pose Scale(string bone, Vector3 factors)
    {
        Find(bone).Offset.Scale *= factors;
        return this;
    }

    /// <summary>Swings between -1 and 1 so many times over the clip; the phase is a share of one swing.</summary>
    public float Sin(float cycles = 1, float phase = 0) => MathF.Sin((T * cycles + phase) * MathF.Tau);

    /// <inheritdoc cref="Sin"/>
    public float Cos(float cycles = 1, float phase = 0) => MathF.Cos((T * cycles + phase) * MathF.Tau);

    /// <summary>Eases from 0 to 1 between two moments.</summary>
    public float Ramp(float from, float to)
    {
        var share = T >= to ? 1 : T <= from ? 0 : (T - from) / (to - from);
        return share * share * (3 - 2 * share);
    }

    /// <summary>Eases from 0 to 1 and back between two moments.</summary>
    public float Pulse(float from, float to) => Ramp(from, (from + to) / 2) - Ramp((from + to) / 2, to);

    /// <summary>Eases from value to value; the moments must rise.</summary>
    public float Keys(params ReadOnlySpan<(float At, float Value)> keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (T < keys[i].At)
            {
                return float.Lerp(keys[i - 1].Value, keys[i].Value, Ramp(keys[i - 1].At, keys[i].At));
            }
        }

        return keys[^1].Value;
    }

    internal void Sample(Clip clip, float progress)
    {
        foreach (var bone in _bones.Values)
        {
            (bone.Fading, bone.Offset) = (bone.Offset, BoneOffset.None);
        }

        T = clip.Loops ? progress % 1 : Math.Min(progress, 1);
        clip.Shape(this);
    }

    /// <summary>Moves the nodes a share of the way from the last sample but one to the last.</summary>
    internal void Write(float share)
    {
        foreach (var bone in _bones.Values)
        {
            bone.Write(share >= 1 ? bone.Offset : bone.Fading.Mix(bone.Offset, share));
        }
    }

    private Bone Find(string name) => _bones.TryGetValue(name, out var bone) ? bone : _bones[name] = Gather(name);

    private Bone Gather(string name) =>
        new(name == "" ? [_root] : _root.AllBelow<Node>(includeInactive: true).Where(node => node.Name == name));
}
