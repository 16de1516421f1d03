/*
 * Builds physics scenes out of single entities, each holding one shape, placed through one shared
 * helper. Boxes stand alone as scenery, while a figure is a capsule with a body on the same
 * entity. Walking adds a further component there, which pushes that body from either the physics
 * step or the frame.
 */
namespace TunnelCrew.Tests;

/// <summary>The few props from which the physics tests build their scenes.</summary>
static class PhysicsFixtures
{
    /// <summary>
    /// Radius of a figure's capsule: one standing at x = 0 touches a wall whose near face is at x =
    /// 1 after moving 0.6.
    /// </summary>
    public const float Girth = 0.4f;

    public static T Place<T>(T component, Vector3 position, string name = "Thing") where T : Component
    {
        // The position is set before the component is added, so its first hooks already see the
        // final place.
        var entity = new Entity(name);
        entity.Transform.Position = position;
        return entity.Add(component);
    }

    public static BoxShape Box(Vector3 center, Vector3 size, string name = "Box") => Place(new BoxShape { Size = size }, center, name);

    /// <summary>A thin slab whose top is at height 0.</summary>
    public static BoxShape Floor() => Box(new(0, -0.05f, 0), new(100, 0.1f, 100), "Floor");

    /// <summary>A thin wall whose near face is at the given x.</summary>
    public static BoxShape WallAt(float x, string name = "Wall") => Box(new(x + 0.025f, 2, 0), new(0.05f, 4, 20), name);

    /// <summary>
    /// The capsule's centre is 0.9 up, half its height of 1.8, so the given point is its lowest.
    /// Rotation is locked whatever the caller passes.
    /// </summary>
    public static Body Figure(Vector3 feet, BodyLocks locks = BodyLocks.Z)
    {
        var capsule = Place(new CapsuleShape { Radius = Girth, Height = 1.8f, Center = new(0, 0.9f, 0) }, feet, "Figure");
        return capsule.Entity.Add(new Body { Locks = locks | BodyLocks.Rotation });
    }

    public static Legs Walk(this Body body, Vector3 velocity, bool eachStep = false) =>
        body.Entity.Add(new Legs { Velocity = velocity, EachStep = eachStep });

    public sealed class Legs : Component
    {
        public Vector3 Velocity { get; set; }

        public bool EachStep { get; init; }

        protected override void OnPhysicsStep() => MoveIf(EachStep);

        protected override void OnFrame() => MoveIf(!EachStep);

        /// <summary>
        /// Both hooks call this with opposite conditions, so only one of them ever moves the body.
        /// </summary>
        void MoveIf(bool isDue)
        {
            if (isDue)
                Entity.Get<Body>().Move(Velocity * Time.Delta);
        }
    }
}
