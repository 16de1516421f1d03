/*
 * Checks that damage numbers popped on one spot stay readable. Five numbers are spawned from the
 * pool with the same blow and position and given 0.3 seconds to spring, then Clashes compares
 * where they are in the world, seen through the camera, with where their text is drawn.
 */
namespace TunnelCrew.Tests;

public sealed class PoppedNumberTests
{
    // Roughly what a two-digit number covers on the screen at the top of its spring.
    static readonly Vector2 Room = new(80, 50);

    [Fact]
    public void A_hail_of_hits_on_one_spot_pops_numbers_that_can_each_be_read()
    {
        using var game = TestGame.InPrison();
        game.Run(1);
        var blow = new AttackData { Attacker = game.Player, Damage = 18 };
        var spot = game.Player.Transform.Position + Vector3.UnitY;
        var sign = FloatingIndicators.All.Single(sign => sign.Prototype is DamageIndicator);
        var numbers = new List<DamageIndicator>();
        for (var i = 0; i < 5; i++)
        {
            var number = (DamageIndicator)Pool.Spawn(sign);
            number.SetData(blow, spot);
            numbers.Add(number);
        }
        game.Run(0.3f);

        var sprungTo = numbers.Select(number => Camera.Main!.WorldToScreen(number.Transform.Position).AsVector2()).ToList();
        var drawnAt = numbers.Select(number => number.DamageText.Rect.ScreenBounds.Center).ToList();
        // The world positions must still clash; otherwise the next check would pass by lucky
        // springs and prove nothing about the drawing.
        Assert.NotEmpty(Clashes(sprungTo));
        Assert.Empty(Clashes(drawnAt));

        // Drawn over the HUD, whose bars and markers would otherwise hide a number that springs past them.
        var hud = game.Panel<InGamePanel>()!.Entity.FindInParents<UiCanvas>()!;
        Assert.All(numbers, number => Assert.True(number.Entity.Get<UiCanvas>().SortOrder > hud.SortOrder));
    }

    /// <summary>
    /// Lists pairs of centres closer than Room on both axes, with i &lt; j so that a pair counts
    /// once. Centres 79 across and 49 down clash; 80 across do not.
    /// </summary>
    static List<(int, int)> Clashes(List<Vector2> centres) =>
    [
        .. from i in Enumerable.Range(0, centres.Count)
        from j in Enumerable.Range(0, centres.Count)
        where i < j && MathF.Abs(centres[i].Y - centres[j].Y) < Room.Y && MathF.Abs(centres[i].X - centres[j].X) < Room.X
        select (i, j),
    ];
}
