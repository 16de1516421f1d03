/*
 * Checks particle effects and trails by their positions, without drawing them. Each test runs a
 * world for a known time and then looks at the particles or points still alive, whose number and
 * spacing follow from rate, life and speed. Tests vary the shared Speck through copies made with
 * "with", so it stays the same for the others.
 */
namespace TunnelCrew.Tests;

public class ParticleTests
{
    /// <summary>
    /// The picture's painter throws, so a test that came to paint it would fail.
    /// </summary>
    static readonly Emitter Speck =
        new(new Sprite("Speck", Vector2.One, () => throw new InvalidOperationException("Painted without a window.")));

    [Fact]
    public void A_pooled_burst_goes_off_once_where_it_is_put_and_leaves_nothing_for_its_next_use()
    {
        using var world = new TestWorld();
        var template = new Template<ParticleEffect>("Burst", entity => entity.Add(new ParticleEffect(Speck with { Burst = 5, Life = 1 })));
        foreach (var place in new[] { new Vector3(3, 0, 0), new Vector3(0, 7, 0) })
        {
            var effect = Pool.Spawn(template);
            effect.Play();
            // Moved only after Play, as users of a pool do: the burst must still appear at the new
            // place.
            effect.Transform.Position = place;
            world.Run(0.2f);

            Assert.Equal(Enumerable.Repeat(place, 5), Particles(effect).Select(particle => particle.Position));
            // Only 0.2 of the one second of life has passed, so five particles are alive when the
            // effect goes back. None of them may turn up in the second round.
            Pool.Despawn(effect.Entity);
        }
    }

    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void A_running_effect_leaves_an_even_line_at_any_frame_rate_and_dies_away_when_stopped(int framesPerSecond)
    {
        using var world = new TestWorld { FrameSeconds = 1f / framesPerSecond };
        var effect = world.Spawn(new ParticleEffect(Speck with { Rate = 50, Life = 0.41 }));
        // An effect with a rate gives off nothing until it is played.
        world.Run(0.5f);
        Assert.Empty(Particles(effect));

        effect.Play();
        for (var frame = 0; frame < framesPerSecond; frame++)
        {
            // At 10 units and 50 particles a second they must lie 0.2 apart. With 20 frames a
            // second one frame covers 0.5 units and 2.5 particles, so they have to be spread along
            // the way, not dropped where the frame ends.
            effect.Transform.Position += Vector3.UnitX * 10 * world.FrameSeconds;
            world.Step();
        }
        var line = Particles(effect).ConvertAll(particle => particle.Position.X);
        // 50 a second living 0.41 seconds makes 20.5 at a time.
        Assert.InRange(line.Count, 20, 21);
        Assert.All(line.Zip(line.Skip(1)), pair => Assert.Equal(0.2, pair.Second - pair.First, tolerance: 0.001));

        effect.Stop();
        world.Run(0.2f);
        // Those left have 0.21 seconds of life to go round, 0.21 * 50 = 10.5. After another 0.25
        // the youngest is older than 0.41.
        Assert.InRange(Particles(effect).Count, 10, 11);
        world.Run(0.25f);
        Assert.Empty(Particles(effect));
    }

    [Fact]
    public void Effects_replay_from_the_seed_and_leave_the_dice_alone()
    {
        var (first, second, without) = (Play(burst: 8), Play(burst: 8), Play(burst: 0));
        // Guards the next check: eight particles in one place would be equal in both runs without
        // proving anything.
        Assert.Equal(8, first.Places.Distinct().Count());
        Assert.Equal(first.Places, second.Places);
        // The roll after a burst equals the roll without one, so particles must not draw from the
        // dice the game uses.
        Assert.Equal(without.Roll, first.Roll);

        static (List<Vector3> Places, float Roll) Play(int burst)
        {
            using var world = new TestWorld();
            var effect = world.Spawn(new ParticleEffect(Speck with { Burst = burst, Speed = (1, 3), Gravity = 9, Drag = 2 }));
            world.Run(0.2f);
            return (Particles(effect).ConvertAll(particle => particle.Position), Dice.Value);
        }
    }

    [Fact]
    public void A_trail_keeps_only_the_recent_way_and_forgets_it_in_the_pool()
    {
        using var world = new TestWorld { FrameSeconds = 0.1f };
        var trail = world.Spawn(new Trail { Seconds = 0.25f });
        for (var x = 1; x <= 10; x++)
        {
            trail.Transform.Position = new Vector3(x, 0, 0);
            world.Step();
        }
        // The points at 10, 9 and 8 are 0, 0.1 and 0.2 seconds old. One more, at 7 and 0.3 old, is
        // kept past the limit of 0.25.
        Assert.Equal([7, 8, 9, 10], trail.Points.ToArray().Select(point => point.Position.X));

        // Going off and on stands for a stay in the pool. Old points kept through it would draw a
        // streak to the new place.
        trail.Entity.IsActive = false;
        trail.Entity.IsActive = true;
        trail.Transform.Position = Vector3.Zero;
        world.Step();
        Assert.Equal(Vector3.Zero, Assert.Single(trail.Points.ToArray()).Position);
    }

    static List<Particle> Particles(ParticleEffect effect)
    {
        List<Particle> particles = [];
        effect.Collect(particles);
        return particles;
    }
}
