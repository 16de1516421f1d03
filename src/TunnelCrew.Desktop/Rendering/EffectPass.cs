/*
 * Draws the world's soft, flat things in three steps per frame: Begin, DrawShadows, DrawSprites.
 * Begin culls the sprite views and particles and turns them into cards, which DrawSprites later
 * sorts and draws. Particles that have a mesh go to the MeshPass instead, so Begin must run before
 * that pass draws. Contact shadows and trails are not gathered; they are read from their rosters
 * as they are drawn.
 */
namespace TunnelCrew.Desktop;

/// <summary>Draws what is soft and flat in the world: contact shadows, trails, sprites and particles.</summary>
sealed class EffectPass(SpriteTextures textures)
{
    // Just clear of the floor, so that the two do not flicker.
    const float ShadowLift = 0.025f;

    // A spark is born on the surface that was struck, and would be cut in half by it if it were drawn there.
    const float ParticleLift = 0.9f;

    static readonly Color ShadowColor = new(0.09f, 0.05f, 0.16f);
    /// <summary>
    /// Painted in white, so that the colour passed with each quad alone sets its hue.
    /// </summary>
    static readonly Sprite ShadowBlot = new("Shadow", new Vector2(64), PaintBlot);

    readonly List<Particle> particles = [];
    readonly List<Card> cards = [];

    /// <summary>Gathers this frame's sprites, and hands the particles that are meshes to the pass that draws those.</summary>
    public void Begin(in Sight sight, MeshPass meshes)
    {
        // The cards outlive DrawSprites and are emptied only here, so a frame that skipped Begin
        // would show the previous frame's cards again.
        cards.Clear();
        foreach (var view in Roster<SpriteView>.Current)
            Add(sight, view);

        particles.Clear();
        foreach (var effect in Roster<ParticleEffect>.Current)
            effect.Collect(particles);
        foreach (var particle in particles)
        {
            // A generous radius for a flat particle: with size 0.5 and streak 1 it is 2, while the
            // card's corners lie about 0.8 from its centre.
            if (!sight.Sees(particle.Position, particle.Size * 2 + particle.Streak.Length()))
                continue;
            if (particle.Emitter.Mesh is { } mesh)
                meshes.Add(mesh, new Instance(PoseOf(particle), particle.Color), sight.DepthOf(particle.Position));
            else
                Add(sight, particle);
        }
    }

    public void DrawShadows(in Sight sight)
    {
        Quads.Begin(sight.WorldToClip);
        foreach (var shadow in Roster<ContactShadow>.Current)
        {
            var (center, scale) = (shadow.Center, shadow.Transform.WorldScale);
            // Half the size on each side, scaled by X and Z because the shadow lies level. The
            // length of this vector is the half-diagonal, which covers the corners whichever way
            // the shadow is turned.
            var reach = shadow.Size * new Vector2(scale.X, scale.Z) / 2;
            if (!sight.Sees(center, reach.Length()))
                continue;
            // The shadow turns with its owner's heading. Crossing with the up axis keeps the other
            // side level: a right of (1, 0, 0) gives an ahead of (0, 0, 1).
            var right = Vector3.Transform(Vector3.UnitX, Rotations.Look(shadow.Transform.Forward.Flat()));
            var ahead = Vector3.Cross(right, Vector3.UnitY);
            var color = ShadowColor.WithAlpha(shadow.Opacity);
            Quads.Draw(textures[ShadowBlot], center + Vector3.UnitY * ShadowLift, right * reach.X, ahead * reach.Y, color);
        }
        Quads.End();
    }

    public void DrawSprites(in Sight sight)
    {
        Quads.Begin(sight.WorldToClip);
        // Trails go first and take no part in the sorting, so cards are painted over them whatever
        // their depth.
        foreach (var trail in Roster<Trail>.Current)
            Draw(sight, trail);
        // Far to near, so that nearer cards blend over farther ones. List.Sort does not keep the
        // order of equals, hence the tie-break on Order; since Begin adds views before particles,
        // a particle covers a view at the same depth.
        cards.Sort(static (a, b) => a.Depth == b.Depth ? a.Order - b.Order : b.Depth.CompareTo(a.Depth));
        foreach (var card in cards)
            Quads.Draw(textures[card.Sprite], card.Center, card.Right, card.Up, card.Color, card.Glow);
        Quads.End();
    }

    static Matrix4x4 PoseOf(in Particle particle)
    {
        var streak = particle.Streak.Length();
        // A streak of zero length has no direction to look along, so the particle's own rotation
        // is used then.
        var rotation = streak > 0 ? Rotations.Look(particle.Streak) : particle.Rotation;
        // Scaling comes before rotation, so the streak stretches the mesh along its own Z axis:
        // size 0.2 and streak 0.6 make it 0.8 long. The position is set last, so that neither step
        // alters it.
        var pose = Matrix4x4.CreateScale(particle.Size, particle.Size, particle.Size + streak)
            * Matrix4x4.CreateFromQuaternion(rotation);
        pose.Translation = particle.Position;
        return pose;
    }

    /// <summary>
    /// Gives the card's unit axes: the camera's own, the object's X and Y, or, for one lying flat,
    /// the object's X and Z.
    /// </summary>
    static (Vector3 Right, Vector3 Up) AxesOf(in Sight sight, Facing facing, Quaternion rotation) => facing switch
    {
        Facing.Viewer => (sight.Right, sight.Up),
        Facing.Upright => (Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitY, rotation)),
        _ => (Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitZ, rotation)),
    };

    /// <summary>
    /// Makes one quad for each pair of neighbouring points, so fewer than two points draw nothing.
    /// Both quads at a shared point get the same side vector and colour from it, which leaves no
    /// gap or seam.
    /// </summary>
    static void Draw(in Sight sight, Trail trail)
    {
        var points = trail.Points;
        for (var i = 1; i < points.Length; i++)
        {
            var (tail, head) = (points[i - 1], points[i]);
            var (tailSide, headSide) = (SideAt(sight, trail, i - 1), SideAt(sight, trail, i));
            var (tailColor, headColor) = (Faded(tail), Faded(head));
            Quads.Open(Quads.PlainTexture);
            Quads.Corner(tail.Position - tailSide, default, tailColor, trail.Glow);
            Quads.Corner(tail.Position + tailSide, default, tailColor, trail.Glow);
            Quads.Corner(head.Position + headSide, default, headColor, trail.Glow);
            Quads.Corner(head.Position - headSide, default, headColor, trail.Glow);
        }

        Color Faded(TrailPoint point) => trail.Color.WithAlpha(trail.Color.A * point.Strength);
    }

    /// <summary>
    /// Takes the direction from the previous point to the next, clamped at both ends, and crosses
    /// it with the line from the eye, so that the ribbon turns its breadth to the viewer. Width 0.4
    /// at strength 0.5 gives 0.1 to each side.
    /// </summary>
    static Vector3 SideAt(in Sight sight, Trail trail, int index)
    {
        var points = trail.Points;
        var along = points[Math.Min(index + 1, points.Length - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        return Vector3.Cross(along, points[index].Position - sight.Eye).Normalized() * (trail.Width / 2 * points[index].Strength);
    }

    static Picture PaintBlot() => Picture.Paint(64, 64, (x, y) =>
    {
        // The middle of pixels 0 to 63 is 31.5. The polynomial below flattens the fade at both
        // ends, so that no rim shows: a share of 0.25 becomes about 0.16, and 0.5 stays 0.5.
        var inside = Scalars.ShareBetween(31.5f, 12, Vector2.Distance(new Vector2(x, y), new Vector2(31.5f)));
        return Color.White.WithAlpha(inside * inside * (3 - 2 * inside));
    });

    void Add(in Sight sight, SpriteView view)
    {
        var (pose, scale) = (view.Transform, view.Transform.WorldScale);
        var (right, up) = AxesOf(sight, view.Facing, pose.Rotation);
        right *= view.Size.X / 2 * scale.X;
        // A flat sprite's second axis is the object's Z, so it must take the Z scale.
        up *= view.Size.Y / 2 * (view.Facing == Facing.Flat ? scale.Z : scale.Y);
        // Moves from the pivot to the centre in half-axes: pivot (0.5, 0) gives (0, 1), which
        // lifts the centre by half a height so that the bottom edge sits on the position.
        var offCenter = Vector2.One - 2 * view.Sprite.Pivot;
        var center = pose.Position + right * offCenter.X + up * offCenter.Y;
        if (sight.Sees(center, (right + up).Length()))
            cards.Add(new Card(view.Sprite, center, right, up, view.Color, view.Glow, sight.DepthOf(center), cards.Count));
    }

    /// <summary>
    /// Only cards that face the viewer are rolled, streaked and lifted. The lift is capped at a
    /// quarter of the way to the eye: at depth 9 the factor is 1 - 0.9 / 9 = 0.9, and at depth 1.8
    /// it is 1 - 0.9 / 3.6 = 0.75, so the card cannot reach or pass the eye.
    /// </summary>
    void Add(in Sight sight, in Particle particle)
    {
        var (emitter, center, size) = (particle.Emitter, particle.Position, new Vector2(particle.Size / 2));
        var (right, up) = AxesOf(sight, emitter.Facing, particle.Rotation);
        var depth = sight.DepthOf(center);
        if (emitter.Facing == Facing.Viewer)
        {
            // The streak as seen on screen. It overrides the roll, unless it points straight along
            // the view and shrinks to nothing.
            var streak = new Vector2(Vector3.Dot(particle.Streak, right), Vector3.Dot(particle.Streak, up));
            var (sin, cos) = MathF.SinCos(streak == default ? particle.Roll : MathF.Atan2(streak.Y, streak.X));
            (right, up) = (right * cos + up * sin, up * cos - right * sin);
            // Half the streak, because size holds half-extents: the whole card grows by the
            // streak's full length.
            size.X += streak.Length() / 2;

            // Brought nearer along the line of sight and shrunk to match, so that it looks no different.
            var nearer = 1 - ParticleLift / MathF.Max(depth, 4 * ParticleLift);
            (center, size) = (Vector3.Lerp(sight.Eye, center, nearer), size * nearer);
        }
        // The depth from before the lift is stored, so lifting does not change the sorting. An
        // emitter without a mesh must have a sprite.
        cards.Add(new Card(emitter.Sprite!, center, right * size.X, up * size.Y, particle.Color, emitter.Glow, depth, cards.Count));
    }

    /// <summary>A sprite waiting for its turn; of two at one depth, the later covers the earlier.</summary>
    readonly record struct Card(
        Sprite Sprite, Vector3 Center, Vector3 Right, Vector3 Up, Color Color, float Glow, float Depth, int Order);
}
