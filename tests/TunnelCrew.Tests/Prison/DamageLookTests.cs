/*
 * Checks how breakable props change their look as health falls: by swapping whole looks, by
 * shedding pieces or by changing material. Wound builds a prop around the changer under test, sets
 * its health and has it update, after which the tests read which pieces are active or which
 * material is on.
 */
namespace TunnelCrew.Tests;

public sealed class DamageLookTests : IDisposable
{
    readonly TestWorld game = new();
    readonly Entity[] pieces;

    public DamageLookTests() => pieces = [new("A"), new("B"), new("C"), new("D")];

    string Showing => string.Concat(pieces.Where(piece => piece.IsActive).Select(piece => piece.Name));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With four looks the step is 25 health, and halves round to the even index: 87.5 gives 0.5
    /// and so look 0, while 62.5 gives 1.5 and so look 2. At 0 the index is 4, past the last look,
    /// and nothing shows.
    /// </summary>
    [Theory]
    [InlineData(100, "A")]
    [InlineData(87.5f, "A")]
    [InlineData(62.5f, "C")]
    [InlineData(25, "D")]
    [InlineData(0, "")]
    public void One_look_shows_at_a_time_and_a_tie_goes_to_the_even_one(float health, string look)
    {
        Wound(new BreakableChangerMeshChanger { Looks = pieces }, health);
        Assert.Equal(look, Showing);
    }

    /// <summary>
    /// Here the rounded number is how many pieces stay: 62.5 gives 2.5 and 37.5 gives 1.5, and both
    /// round to 2.
    /// </summary>
    [Theory]
    [InlineData(100, "ABCD")]
    [InlineData(62.5f, "AB")]
    [InlineData(37.5f, "AB")]
    [InlineData(25, "A")]
    [InlineData(-10, "")]
    public void Pieces_come_off_from_the_last_to_the_first(float health, string left)
    {
        Wound(new BreakableChangerMeshRemover { TargetObjects = pieces }, health);
        Assert.Equal(left, Showing);
    }

    [Theory]
    [InlineData(100, 0)]
    [InlineData(60, 1)]
    [InlineData(10, 2)]
    [InlineData(-500, 2)]
    public void The_last_material_stays_however_little_health_is_left(float health, int material)
    {
        Material[] materials = [new(), new(), new()];
        var view = game.Spawn(new MeshView(null!));
        Wound(new BreakableChangerMaterialChanger { Materials = materials, MeshRenderer = view }, health);
        Assert.Same(materials[material], view.Material);
    }

    /// <summary>
    /// The changer is initialized while the prop is at full health, and the update is called
    /// directly, so no blow is needed.
    /// </summary>
    void Wound(BreakableChangerBase changer, float health)
    {
        var prop = game.Build(entity =>
        {
            entity.Add(new HealthSystemProp { MaxHealth = 100, CurrentHealth = 100 });
            entity.Add<CharacterIndicatorController>();
            entity.Add<EmissionController>();
            entity.Add<ResourceSpawnController>();
            entity.Add(changer);
            var root = entity.Transform;
            return entity.Add(new BreakableProp { Mesh = root, HitTransform = root, GetHitFxParent = root, HpBarTransform = root });
        });
        changer.Initialize(prop);
        prop.HealthSystemBase.CurrentHealth = health;
        changer.SetObjectState();
    }
}
