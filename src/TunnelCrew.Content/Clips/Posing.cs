using System.Runtime.CompilerServices;
using static TunnelCrew.Content.Skeleton;

namespace TunnelCrew.Content;

/// <summary>Turns movements into clips, by working out the joint angles that put hands and feet where a pose wants them.</summary>
static class Posing
{
    // Arms this short could never lift anything over a head this big, so they cheat, as cartoon arms do.
    const float LongestStretch = 1.4f;

    public static Clip Loop(double seconds, Func<float, Pose> movement, ClipEvent[]? events =
        null, [CallerMemberName] string name = "") =>
        new(name, (float)seconds, Tracks(movement)) { Loops = true, Events = events ?? [] };

    public static Clip Once(double seconds, Func<float, Pose> movement, ClipEvent[]? events =
        null, [CallerMemberName] string name = "") =>
        new(name, (float)seconds, Tracks(movement)) { Events = events ?? [] };

    /// <summary>A sine that goes round so many times in a clip, starting a share of a turn late.</summary>
    public static double Wave(double phase, double times = 1, double lag = 0) => Math.Sin((phase * times - lag) * Math.Tau);

    /// <summary>The openness of eyes that blink once, at a given phase.</summary>
    public static double Blink(double phase, double at) => Math.Clamp(Math.Abs(phase - at) / 0.025 - 0.3, 0.08, 1);

    static List<Track> Tracks(Func<float, Pose> movement)
    {
        Dictionary<float, Solution> solved = [];
        Solution At(float phase) => solved.TryGetValue(phase, out var known) ? known : solved[phase] = new Solution(movement(phase));

        List<Track> tracks =
        [
            Track.Position(Waist, t => At(t).Waist),
            Track.Rotation(Pelvis, t => At(t).Pelvis),
            Track.Rotation(Chest, t => At(t).Chest),
            Track.Rotation(Head, t => At(t).Head),
            Track.Scale(Eyes, t => new Vector3(1, At(t).Eyes, 1)),
            Track.Rotation(Grip, t => At(t).Grip),
            Track.Scale(Grip, t => new Vector3(1 / At(t).Arm(Right).Stretch)),
        ];
        foreach (var side in Sides)
        {
            tracks.AddRange(
                Track.Rotation(side.Arm, t => At(t).Arm(side).Upper),
                Track.Scale(side.Arm, t => new Vector3(At(t).Arm(side).Stretch)),
                Track.Rotation(side.Forearm, t => At(t).Arm(side).Lower),
                Track.Rotation(side.Thigh, t => At(t).Leg(side).Upper),
                Track.Rotation(side.Shin, t => At(t).Leg(side).Lower),
                Track.Rotation(side.Foot, t => At(t).Foot(side)));
        }
        return tracks;
    }

    static Quaternion Within(Quaternion parent, Xyz angles) => Quaternion.Conjugate(parent) * Rotations.FromEuler(angles);

    /// <summary>Two bones of one length, hinged about their x axis.</summary>
    readonly record struct Limb(Quaternion Upper, Quaternion Lower, float Stretch)
    {
        /// <summary>Reaches for a point with the hinge sticking out to one side; knees fold one way (1), elbows the other (-1).</summary>
        public static Limb Reaching(Vector3 point, float bone, Vector3 hingeSide, float fold, float longestStretch)
        {
            var span = point.Length() / (2 * bone);
            var stretch = Math.Clamp(span / 0.98f, 1, longestStretch);
            var bend = MathF.Acos(MathF.Min(span / stretch, 1)) * fold;
            var y = -Vector3.Normalize(point);
            var x = Vector3.Normalize(Vector3.Cross(y, hingeSide * fold));
            var straight = Quaternion.CreateFromRotationMatrix(
                Matrix4x4.Create(x.AsVector4(), y.AsVector4(), Vector3.Cross(x, y).AsVector4(), Vector4.UnitW));
            return new Limb(straight * Hinged(-bend), Hinged(2 * bend), stretch);
        }

        static Quaternion Hinged(float radians) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, radians);
    }

    /// <summary>A pose as local joint values.</summary>
    sealed class Solution(Pose pose)
    {
        static readonly Vector3 Upright = new(0, WaistHeight, 0);

        public Vector3 Waist => Upright + pose.Shift;

        public Quaternion Pelvis { get; } = Rotations.FromEuler(pose.Pelvis);

        public Quaternion Chest { get; } = Rotations.FromEuler(pose.Chest);

        public Quaternion Head => Within(Chest, pose.Head);

        public float Eyes => (float)pose.Eyes;

        public Quaternion Grip => Within(Chest * Arm(Right).Upper * Arm(Right).Lower, pose.Item);

        public Limb Arm(Side side)
        {
            var hand = Vector3.Transform((side == Left ? pose.LeftHand : pose.RightHand) - Upright, Quaternion.Conjugate(Chest));
            return Limb.Reaching(hand - side.Shoulder, ArmBone, new Vector3(0.55f * side.Sign, -0.4f, -0.7f), fold: -1, LongestStretch);
        }

        public Limb Leg(Side side)
        {
            var ankle = (side == Left ? pose.LeftFoot : pose.RightFoot) + Vector3.UnitY * AnkleHeight - Waist;
            var point = Vector3.Transform(ankle, Quaternion.Conjugate(Pelvis)) - side.Hip;
            return Limb.Reaching(point, LegBone, new Vector3(0.12f * side.Sign, 0.3f, 1), fold: 1, longestStretch: 1);
        }

        public Quaternion Foot(Side side) =>
            Within(Pelvis * Leg(side).Upper * Leg(side).Lower, side == Left ? pose.LeftToe : pose.RightToe);
    }
}
