/*
 * Takes a pooled pickup through two stages: SpawnSequence grows it and lets it hop aside, then the
 * completion callback starts Fly, which homes in on the receiver. The unit is credited only in
 * Deliver, at the end of the flight, and the object goes back to the pool whether or not it was
 * delivered.
 */
namespace TunnelCrew.Game;

/// <summary>One unit of loot: it pops out of a prop, tumbles, and flies home to the player.</summary>
public sealed class ResourceIndicator : Component
{
    const float ShrinkOnArrival = 0.75f;

    Routine? movementRoutine;
    Sequence? moveSequence;
    Tween? tumble;

    public required CurrencyType CurrencyType { get; init; }

    /// <summary>In units a second.</summary>
    public required float Speed { get; init; }

    CurrencyData CurrencyData => CurrencyService.Current[CurrencyType];

    public void Initialize(CharacterPlayer targetCharacter) => SpawnSequence(targetCharacter);

    public void MoveToTarget(CharacterPlayer receiver)
    {
        movementRoutine?.Stop();
        movementRoutine = StartRoutine(Fly(receiver));
    }

    public void RemoveObject() => Pool.Despawn(Entity);

    /// <summary>
    /// Pooled objects are used again, so a tween must not outlive the disabling and move the next
    /// pickup.
    /// </summary>
    protected override void OnDisabled() => StopTweens();

    void SpawnSequence(CharacterPlayer receiver)
    {
        StopTweens();
        Transform.LocalScale = Vector3.Zero;
        var duration = Dice.Range(1.1f, 1.2f);
        var rise = Dice.Range(0, 1);
        var sideways = Dice.Range(0, 1.5f) * (Dice.Value < 0.5f ? -1 : 1);
        var angles = new Vector3(Dice.Whole(0, 360), Dice.Whole(0, 360), Dice.Whole(0, 360));
        var landing = Transform.Position + new Vector3(sideways, rise, 0);

        moveSequence = Tweens.Sequence(this)
            .Append(Transform.TweenScale(1, duration).WithEase(Ease.OutSine))
            .Join(Transform.TweenJump(landing, Dice.Range(0.5f, 1.5f), hops: 1, duration).WithEase(Ease.OutSine))
            .OnComplete(() => MoveToTarget(receiver));
        // Loops on its own and is not stopped when the hop ends, so the pickup keeps turning in
        // flight.
        tumble = Transform.TweenAngles(angles, duration / 2).WithEase(Ease.OutSine).Looping(LoopMode.Incremental);
    }

    IEnumerator<Wait> Fly(CharacterPlayer receiver)
    {
        var start = Transform.Position;
        // Fixed at the start although the receiver may move: 6 units at speed 12 take 0.5 seconds,
        // however far the receiver runs. A distance of zero skips the loop and delivers at once.
        var flightTime = Vector3.Distance(start, receiver.HitTransform.Position) / Speed;
        for (var timer = 0f; timer < flightTime && CanReceive(receiver);)
        {
            timer += Time.Delta;
            var progress = Scalars.Clamp01(timer / flightTime);
            // Full size at the start, 0.625 halfway and 0.25 on arrival.
            Transform.LocalScale = new Vector3(1 - ShrinkOnArrival * progress);
            Transform.Position = Vectors.Slerp(start, receiver.HitTransform.Position, progress);
            yield return Wait.NextFrame;
        }
        // The loop also ends when the receiver dies, so this is asked again; a dead receiver is
        // credited nothing.
        if (CanReceive(receiver))
            Deliver(receiver);
        RemoveObject();
    }

    static bool CanReceive(CharacterPlayer receiver) => receiver.IsAlive && !receiver.HasCharacterDead;

    void Deliver(CharacterPlayer receiver)
    {
        if (CurrencyType == CurrencyType.TempCoin)
            HapticService.Current.PlayPreset(HapticPreset.LightImpact);
        var label = receiver.CharacterIndicatorController.SpawnIndicator<AddResourceIndicator>();
        label?.SetData(CurrencyData, 1, receiver.HitTransform.Position);
        CurrencyData.AddCurrency(1);
    }

    void StopTweens()
    {
        moveSequence?.Kill();
        tumble?.Kill();
    }
}
