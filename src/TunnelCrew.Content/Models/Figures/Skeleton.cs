namespace TunnelCrew.Content;

/// <summary>
/// The joints and measures that every character shares, which is why one set of clips serves them all. A figure stands on
/// its origin and faces +z; at rest its limbs hang straight down.
/// </summary>
public static class Skeleton
{
    /// <summary>Turns the whole figure away from where its owner faces: towards a ladder, or side-on to the camera.</summary>
    public const string Swivel = nameof(Swivel);

    /// <summary>Only ever shifts. Pelvis and chest turn on it independently, so that strafing legs do not spoil the aim.</summary>
    public const string Waist = nameof(Waist);

    public const string Pelvis = nameof(Pelvis);
    public const string Chest = nameof(Chest);
    public const string Head = nameof(Head);
    public const string Eyes = nameof(Eyes);
    public const string Grip = nameof(Grip);

    public const float WaistHeight = 0.64f;
    public const float NeckHeight = 0.52f;
    public const float EyeHeight = 0.335f;
    public const float CrownHeight = 0.62f;
    public const float AnkleHeight = 0.1f;
    public const float ArmBone = 0.25f;
    public const float LegBone = 0.25f;

    public static readonly Side Left = new("Left", -1);
    public static readonly Side Right = new("Right", 1);
    public static readonly IReadOnlyList<Side> Sides = [Left, Right];

    public static readonly IReadOnlyList<string> UpperBody =
        [Chest, Head, Eyes, Grip, Left.Arm, Left.Forearm, Right.Arm, Right.Forearm];

    /// <summary>The joints that come in pairs.</summary>
    public sealed class Side(string name, float sign)
    {
        /// <summary>Which way along x the side lies.</summary>
        public float Sign => sign;

        public string Arm { get; } = name + nameof(Arm);

        public string Forearm { get; } = name + nameof(Forearm);

        public string Thigh { get; } = name + nameof(Thigh);

        public string Shin { get; } = name + nameof(Shin);

        public string Foot { get; } = name + nameof(Foot);

        /// <summary>Where the arm joins the chest.</summary>
        public Vector3 Shoulder => new(0.285f * sign, 0.39f, 0);

        /// <summary>Where the thigh joins the pelvis.</summary>
        public Vector3 Hip => new(0.125f * sign, -0.05f, 0);
    }
}
