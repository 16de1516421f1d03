using static TunnelCrew.Engine.Transition;
using static TunnelCrew.Game.AnimationKeyContainer;

namespace TunnelCrew.Content;

/// <summary>When a character does what. One graph serves the whole cast; weapons and trades fill its slots.</summary>
public static class FigureGraph
{
    const string Idle = nameof(Idle);
    const string Move = nameof(Move);
    const string Climb = nameof(Climb);
    const string Reel = nameof(Reel);
    const string Prowl = SyncAnimationTrigger.UpperBodyState;
    const string Free = nameof(Free);
    const string Ready = nameof(Ready);
    const string Attack = nameof(Attack);
    const string Flinch = nameof(Flinch);
    const string Recoil = nameof(Recoil);
    const string Carry = nameof(Carry);
    const string SideOn = nameof(SideOn);

    const float FastestWalk = 2.7f;
    const float SlowestRun = 3.3f;

    /// <summary>How far from straight along the floor the prison's characters face, so that the camera sees their faces.</summary>
    const float PrisonStance = 45;

    /// <summary>Whole-body loops, each played while the bool of its name is on.</summary>
    static readonly AnimationState[] Pastimes =
    [
        new(HasStab, BodyClips.Captive),
        new(HasWork, Slot(Cues.WorkSlot)),
        new(Cues.Talk, BodyClips.Talk) { Speed = OwnTempo },
        new(Cues.Sit, BodyClips.Sit) { Speed = OwnTempo },
        new(Cues.Exercise, BodyClips.Exercise) { Speed = OwnTempo },
        new(Cues.StandGuard, BodyClips.StandGuard) { Speed = OwnTempo },
    ];

    public static readonly AnimationGraph Graph = new(WholeBody(), UpperBody(), Actions(), Facing())
    {
        Defaults = new Dictionary<string, float> { [PostureState] = 1, [FirerateSpeedFactor] = 1 },
    };

    static AnimationLayer WholeBody() => new()
    {
        States =
        [
            new(Idle, BodyClips.Idle) { Speed = OwnTempo },
            new(Move, [.. BodyClips.Strides]) { Mixer = MixStrides, Speed = Cadence, Action = new SyncAnimationTrigger() },
            new(Climb, BodyClips.Climb, BodyClips.Descend)
            {
                Speed = p => MathF.Abs(Pedometer.PaceOf(p).Y) / BodyClips.RisePerClimb,
                Mixer = (p, weights) =>
                {
                    weights[0] = Scalars.ShareBetween(-1, 1, Pedometer.PaceOf(p).Y);
                    weights[1] = 1 - weights[0];
                },
            },
            new(Reel, BodyClips.Reel),
            .. Pastimes,
        ],
        Transitions =
        [
            new(AnyState, Reel) { Trigger = PostureBroken, Fade = 0.1f },
            // Broken again in the last moments of a reel, a character would otherwise never be told to recover.
            new(Reel, Reel) { Trigger = PostureBroken },
            new(Reel, Idle) { AtEnd = true, Fade = 0.25f },
            new(Idle, Climb, IsClimbing),
            new(Move, Climb, IsClimbing),
            new(Climb, Idle, HasLeftLadder),
            new(Idle, Move, IsWalking) { Fade = 0.1f },
            new(Move, Idle, p => !IsWalking(p)) { Patience = 0.04f },
            .. Pastimes.Select(pastime => new Transition(Idle, pastime.Name, p => p.GetBool(pastime.Name)) { Fade = 0.25f }),
            .. Pastimes.Select(pastime => new Transition(pastime.Name, Idle, p => !p.GetBool(pastime.Name)) { Fade = 0.3f }),
        ],
    };

    /// <summary>Movement weighs this in while a character is on the move in a heist.</summary>
    static AnimationLayer UpperBody() => new()
    {
        Mask = Skeleton.UpperBody,
        InitialWeight = 0,
        States = [new(Free), new(Prowl, BodyClips.Prowl) { Speed = Cadence }],
        Transitions = [new(Prowl, Free, p => !IsIn(p, Move))],
    };

    /// <summary>What the arms are busy with, whatever the legs do.</summary>
    static AnimationLayer Actions() => new()
    {
        Mask = Skeleton.UpperBody,
        States =
        [
            new(Free),
            new(Ready, Slot(Cues.ReadySlot)),
            new(Attack, Slot(Cues.AttackSlot)) { Speed = p => p.GetFloat(FirerateSpeedFactor) },
            new(Flinch, BodyClips.Flinch),
            new(Recoil, AttackClips.Recoil),
            new(Carry, BodyClips.Carry),
        ],
        Transitions =
        [
            new(AnyState, Free, p => !p.GetBool(PostureState)),
            new(AnyState, Carry, p => p.GetBool(CarryObject) && p.GetBool(PostureState)),
            new(Carry, Free, p => !p.GetBool(CarryObject)),
            new(Attack, Recoil) { Trigger = DigFail, Fade = 0.04f },
            new(Recoil, Free) { AtEnd = true },

            // A flinch gives way to an attack and never interrupts one, or being shot at would slow a character's fire.
            .. new[] { Free, Ready, Flinch }.Select(from => new Transition(from, Attack, WantsToAttack) { Fade = 0.08f }),
            .. new[] { Free, Ready }.Select(from => new Transition(from, Flinch) { Trigger = GetHit, Fade = 0.04f }),
            new(Flinch, Free) { AtEnd = true },

            // The flag drops for one physics step after every attack, which must not break the rhythm. The blow that fells its
            // target drops it early, and is followed through all the same.
            new(Attack, Free, p => !WantsToAttack(p) && !IsFollowingThrough(p)) { Patience = 0.04f },
            new(Attack, Free, p => !WantsToAttack(p)) { Patience = 0.3f },

            new(Free, Ready, HoldsGun),
            new(Ready, Free, p => !HoldsGun(p)),
        ],
    };

    /// <summary>In the prison the rules only ever face a character half towards the camera; this turns it to its business.</summary>
    static AnimationLayer Facing() => new()
    {
        States = [new(Free), Turned(SideOn, 22), Turned(Climb, 90 + PrisonStance)],
        Transitions =
        [
            new(AnyState, Climb, p => IsIn(p, Climb)),
            new(Climb, Free, p => !IsIn(p, Climb)),
            new(Free, SideOn, IsBusySideOn),
            new(SideOn, Free, p => !IsBusySideOn(p)) { Patience = 0.35f, Fade = 0.3f },
        ],
    };

    /// <summary>Turns the figure so many degrees away from the camera, whichever way along the floor it faces.</summary>
    static AnimationState Turned(string name, float degrees) => new(name, Swivel(-degrees), Swivel(degrees))
    {
        Mixer = (p, weights) =>
        {
            var extreme = MathF.Cos(float.DegreesToRadians(PrisonStance));
            weights[0] = Scalars.ShareBetween(-extreme, extreme, p.Transform.Forward.X);
            weights[1] = 1 - weights[0];
        },
    };

    static Clip Swivel(float yaw) => new($"Swivel{yaw}", 1, Track.Rotation(Skeleton.Swivel, _ => Rotations.Yaw(yaw)));

    static Clip Slot(string name) => new(name, 1);

    static bool IsIn(Puppeteer p, string wholeBodyState) => p.StateOf(0).Name == wholeBodyState;

    static bool WantsToAttack(Puppeteer p) => p.GetBool(HasAttack) && p.GetBool(PostureState);

    static bool IsFollowingThrough(Puppeteer p) => p.StateOf(2).Phase is > AttackClips.Impact and < AttackClips.Finish;

    // Crew who wait in the prison have had their guns taken away.
    static bool HoldsGun(Puppeteer p) => p.GetBool(AttackAimExist) && p.GetBool(PostureState) && !p.GetBool(SideView);

    static bool IsBusySideOn(Puppeteer p) => p.GetBool(SideView) && (IsIn(p, Move) || p.GetBool(HasAttack));

    static float GroundSpeed(Puppeteer p) => Pedometer.PaceOf(p).Flat().Length();

    // It takes both the wish and the way: someone who is shoved does not walk, nor does someone who leans on a wall.
    static bool IsWalking(Puppeteer p) =>
        MathF.Abs(p.GetFloat(MoveLocalX)) + MathF.Abs(p.GetFloat(MoveLocalZ)) > 0.05f && GroundSpeed(p) > 0.2f;

    // A ladder's volume also spans the hole above it, which one may simply walk across.
    static bool IsClimbing(Puppeteer p) => p.GetBool(OnStair) && MathF.Abs(Pedometer.PaceOf(p).Y) > 0.6f + GroundSpeed(p);

    static bool HasLeftLadder(Puppeteer p) =>
        !p.GetBool(OnStair)
        || (MathF.Abs(Pedometer.PaceOf(p).Y) < 0.3f && (GroundSpeed(p) > 0.6f || p.GetBool(HasAttack)));

    static float RunShare(Puppeteer p) => Scalars.ShareBetween(FastestWalk, SlowestRun, GroundSpeed(p));

    /// <summary>Strides a second. The rules' own tempo keeps the legs lively while a character is only getting under way.</summary>
    static float Cadence(Puppeteer p) => MathF.Max(
        GroundSpeed(p) / (float)double.Lerp(Gait.Walk.Stride, Gait.Run.Stride, RunShare(p)),
        0.4f * p.GetFloat(MoveAnimationSpeed));

    static void MixStrides(Puppeteer p, Span<float> weights)
    {
        var (pace, run) = (Pedometer.PaceOf(p), RunShare(p));
        var place = (MathF.Atan2(pace.X, pace.Z) / MathF.Tau + 1) * Gait.Directions;
        for (var next = 0; next < 2; next++)
        {
            var (direction, share) = (((int)place + next) % Gait.Directions, next == 0 ? 1 - place % 1 : place % 1);
            weights[direction] = share * (1 - run);
            weights[Gait.Directions + direction] = share * run;
        }
    }

    /// <summary>Neighbours who breathe in step look like clockwork, so the tempo depends on where one stands.</summary>
    static float OwnTempo(Puppeteer p) => 1 + 0.12f * MathF.Sin(p.Transform.Position.X * 7 + p.Transform.Position.Z * 3);
}
