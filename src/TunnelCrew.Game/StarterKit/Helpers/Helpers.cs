namespace TunnelCrew.Game;

/// <summary>Small effects and conversions that most games end up wanting.</summary>
public static class Helpers
{
    /// <summary>The turn from the screen's axes to the world's. The kit's camera looks straight on.</summary>
    static readonly Matrix4x4 IsoMatrix = Matrix4x4.Identity;

    public static void DoIgnoreTime(this Tween tween) => tween.Unscaled();

    public static Vector3 ToIso(Vector3 input) => Vector3.Transform(input, IsoMatrix);

    public static float ToEulerX(Transform getValue) => WithinOneTurn(getValue.Angles.X);

    public static float ToEulerY(Transform getValue) => WithinOneTurn(getValue.Angles.Y);

    public static float ToEulerZ(Transform getValue) => WithinOneTurn(getValue.Angles.Z);

    public static void SetMoneyText(UiLabel text, float money) => text.Text = AmountText.Of(money, decimalsWithSuffix: 1, "0");

    /// <summary>A pickup hops up, and then shrinks as it chases its collector.</summary>
    public static void MoveWithJump(Transform myTransform, Transform newPose, Action? onCompleted, bool randomDelay) =>
        Runner.Instance.StartRoutine(JumpThenFollow(myTransform, newPose, onCompleted, randomDelay ? Dice.Range(0.05f, 0.2f) : 0));

    /// <summary>The flash of a hit.</summary>
    public static void ChangeColorEffect(MeshView? renderer, string shaderEmissionIdName)
    {
        if (!renderer.Exists())
        {
            Log.Error("renderer null");
            return;
        }
        GiveOwnMaterial(renderer);
        Tweens.Sequence(renderer)
            .Append(Glow(renderer, shaderEmissionIdName, new Color(0.8f, 0.7f, 0.7f), 0.05f))
            .Append(Glow(renderer, shaderEmissionIdName, new Color(0.01f, 0.01f, 0.01f), 0.24f));
    }

    /// <summary>The glow of death, which stays.</summary>
    public static void DieColorEffect(MeshView? renderer, string shaderEmissionIdName)
    {
        if (!renderer.Exists())
            return;
        GiveOwnMaterial(renderer);
        Glow(renderer, shaderEmissionIdName, new Color(0.8f, 0.8f, 0.8f), 0.15f).WithDelay(0.32f);
    }

    /// <summary>Plays a state, and is over once the task is and the state has got past the given share of its length.</summary>
    public static Task PlayAnimTask(Puppeteer anim, string value, float percantage, Task task)
    {
        anim.Play(value);
        return WaitForState(anim, value, percantage, task);
    }

    /// <summary>Like <see cref="PlayAnimTask"/>, for a state that is reached by a trigger of the same name.</summary>
    public static Task SetTriggerTask(Puppeteer anim, string value, float percantage, Task task)
    {
        anim.SetTrigger(value);
        return WaitForState(anim, value, percantage, task);
    }

    static float WithinOneTurn(float degrees) => (degrees + 360) % 360;

    // The parts of a figure share a material, and only this one is to glow.
    static void GiveOwnMaterial(MeshView view) =>
        view.Material = new Material { Tint = view.Material.Tint, OutlineSize = view.Material.OutlineSize };

    static Tween Glow(MeshView view, string key, Color to, float seconds) =>
        Tweens.Color(view, () => view.Material.GetColor(key), color => view.Material.SetColor(key, color), to, seconds);

    static IEnumerator<Wait> JumpThenFollow(Transform mover, Transform goal, Action? onCompleted, float delay)
    {
        const float Speed = 10;
        const float Reach = 0.2f;

        yield return mover.TweenJump(mover.Position + 3 * Vector3.UnitY, height: 1, hops: 1, 0.4f).WithDelay(delay).Completion;
        mover.TweenScale(0.05f, 0.25f);
        while (mover.IsAlive && goal.Position - mover.Position is var gap && gap.Length() > Reach)
        {
            mover.Position += gap.Normalized() * MathF.Min(Speed * Time.Delta, gap.Length());
            yield return Wait.NextFrame;
        }
        if (mover.IsAlive)
            onCompleted?.Invoke();
    }

    static async Task WaitForState(Puppeteer anim, string state, float share, Task task)
    {
        await Runner.Instance.After(Wait.Until(() => !anim.IsAlive || anim.StateOf(0).Name == state));
        if (!anim.IsAlive)
            return;
        await task;
        await Runner.Instance.After(Wait.Until(() => !anim.IsAlive || anim.StateOf(0).Passes > share));
    }

    /// <summary>Owns the waits that have no component of their own, or that must outlive it.</summary>
    sealed class Runner : MonoSingleton<Runner>;
}
