/*
 * Checks the small components that fit a widget to the screen, turn a sign from the camera or play
 * a clip in unscaled time. Fit puts a rectangle of a given size on a canvas, adds the fitter and
 * steps the world once, after which the tests read the result. The expected numbers rest on a
 * screen of 1080 by 1920.
 */
namespace TunnelCrew.Tests;

public sealed class ScreenFitterTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The image fitter covers the screen and keeps proportions: 1000 by 500 needs the larger of
    /// 1080/1000 and 1920/500, which is 3.84, giving 3840 by 1920. A width of zero leaves the size
    /// as it was.
    /// </summary>
    [Theory]
    [InlineData(typeof(ScreenHelper), 300, 50, 300, 300)]
    [InlineData(typeof(ScreenImageHelper), 1000, 500, 3840, 1920)]
    [InlineData(typeof(ScreenImageHelper), 100, 400, 1080, 4320)]
    [InlineData(typeof(ScreenImageHelper), 0, 400, 0, 400)]
    [InlineData(typeof(ScreenRatioHelper), 10, 10, 1920, 1920)]
    [InlineData(typeof(ScreenRatioController), 10, 10, 756, 756)]
    public void A_fitter_sizes_its_rectangle(Type fitter, float width, float height, float fittedWidth, float fittedHeight)
    {
        var rect = Fit((Component)Activator.CreateInstance(fitter)!, new Vector2(width, height));
        Assert.Equal(0, Vector2.Distance(new Vector2(fittedWidth, fittedHeight), rect.Size), 0.01);
    }

    /// <summary>
    /// A height of 2159 is one short of twice 1080, so the side stays 0.7 × 1080 = 756; at 2340 it
    /// is 0.95 × 1080 = 1026.
    /// </summary>
    [Theory]
    [InlineData(1080, 2159, 756)]
    [InlineData(1080, 2340, 1026)]
    [InlineData(1920, 1080, 756)]
    public void Only_a_screen_twice_as_tall_as_wide_gets_the_larger_square(float width, float height, float side) =>
        Assert.Equal(side, ScreenRatioController.SideOn(new Vector2(width, height)), 0.01);

    [Fact]
    public void A_widget_hangs_its_offset_below_the_top_of_the_screen()
    {
        var bounds = Fit(new ScreenUpPositionHelper { YOffset = 30 }, new Vector2(200, 100)).ScreenBounds;
        Assert.Equal((540f, 1890f), (bounds.Center.X, bounds.Max.Y));
    }

    [Fact]
    public void A_sign_faces_away_from_the_camera_if_there_is_one()
    {
        // Spawned before there is a camera, this sign must keep its rotation even after one
        // appears.
        var early = world.Spawn(new LookAtCamera());
        new Entity("Eye") { Tag = Camera.MainTag }.Add<Camera>();
        var sign = world.Spawn(new LookAtCamera());
        early.Transform.Position = sign.Transform.Position = new Vector3(5, 0, 0);
        world.Step();

        Assert.Equal(90, sign.Transform.Angles.Y, 0.01);
        Assert.Equal(Quaternion.Identity, early.Transform.Rotation);
    }

    [Fact]
    public void An_unscaled_clip_loops_while_the_game_is_stopped()
    {
        var slide = new Clip("Slide", 1, Track.Position("Hand", phase => new Vector3(phase, 0, 0)));
        var hand = world.Spawn(new UnscaledAnimation { Animation = slide }).Entity.AddChild("Hand").Transform;
        Time.Scale = 0;
        world.Run(1.5f);
        // After 1.5 seconds of a one-second clip the phase has wrapped round to 0.5.
        Assert.Equal(0.5, hand.LocalPosition.X, 0.03);
    }

    UiRect Fit(Component fitter, Vector2 size)
    {
        var rect = world.Spawn(new UiCanvas()).Entity.AddChild("Widget").Add<UiRect>();
        // The size is set before the fitter is added, because some fitters work from it.
        rect.Size = size;
        rect.Entity.Add(fitter);
        world.Step();
        return rect;
    }
}
