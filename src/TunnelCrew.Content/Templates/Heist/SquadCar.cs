namespace TunnelCrew.Content;

/// <summary>A police car that waits out of sight for the alarm, and then skids to a halt where it was placed.</summary>
sealed class SquadCar(HeistLevelHolder heist, Entity car) : Component
{
    const float RunUp = 14;
    const float Seconds = 0.9f;

    static readonly Vector3 Size = new(1.9f, 2, 4);

    protected override void OnCreated() => car.IsActive = false;

    protected override void OnFrame()
    {
        if (heist.RemainPoliceCount == 0)
            return;
        Enabled = false;
        car.IsActive = true;
        car.Transform.LocalPosition = new Vector3(0, 0, RunUp);
        car.Transform.TweenLocalPosition(Vector3.Zero, Seconds).WithEase(Ease.OutCubic).OnComplete(Park);
    }

    void Park()
    {
        car.AddObstacle(0, 0, Size.X, Size.Z, isTall: false);
        car.Add(new WalkObstacle { Size = Size });
    }
}
