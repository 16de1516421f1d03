/*
 * Drives the life of a hand panel: placing it, captioning it, starting a subclass's gesture and
 * fading it away. PreOpen places and turns the hand, then calls PlayHandAnimation, whose overrides
 * build their motion on the sequence from BeginRound. That sequence carries HandContainer as its
 * id, which is how a new round or OnDisabled stops the old one. Settings belong after SetDefaults,
 * which resets values such as Duration and Text, and before PreOpen, which starts using them.
 */
namespace TunnelCrew.Game;

public enum RepeatType
{
    PingPong = 0,
    Restart = 1,
}

public enum MovementType
{
    WhilePos = 0,
    WhileAnchor = 1,
}

/// <summary>A hand with a caption that acts out a gesture until it is closed.</summary>
public abstract class BaseHandTutorial : BasePanel
{
    protected const float FadeSeconds = 0.15f;
    protected const float PressedScale = 0.8f;

    public required UiImage HandImage { get; init; }

    /// <summary>The part that is scaled and moved.</summary>
    public required UiRect HandContainer { get; init; }

    public UiRect? TextArea { get; init; }

    public UiLabel? TextMesh { get; init; }

    public float Duration { get; set; }

    public float Scale { get; set; }

    public float Rotation { get; set; }

    public float DelayBetweenLoops { get; set; }

    public string Text { get; set; } = "";

    public Vector2 TextOffset { get; set; }

    public Ease Ease { get; set; }

    public RepeatType RepeatType { get; set; }

    public MovementType MovementType { get; set; }

    public bool AppearInOrder { get; set; }

    public int CurrentPositionIndex { get; set; }

    public IReadOnlyList<Vector2> AppearPositions { get; set; } = [];

    /// <summary>Each read moves on to another of the positions.</summary>
    public Vector2 AppearPosition
    {
        get
        {
            // An empty list would make the remainder below divide by zero.
            if (AppearPositions.Count == 0)
                return Vector2.Zero;
            if (!AppearInOrder)
                return Dice.Pick(AppearPositions);
            // The index advances before the read: from 0, three positions come out as 1, 2, 0.
            // With the single position that the setter leaves, the result is 0 each time.
            CurrentPositionIndex = (CurrentPositionIndex + 1) % AppearPositions.Count;
            return AppearPositions[CurrentPositionIndex];
        }
        set => AppearPositions = [value];
    }

    public virtual void SetText(string? targetText, bool withAnimation)
    {
        Text = targetText ?? "";
        TextMesh?.Text = Text;
        if (TextArea is null)
            return;
        // Blank text hides the whole area, while the label above is set even when there is no
        // area.
        TextArea.Entity.IsActive = !string.IsNullOrWhiteSpace(Text);
        TextArea.AnchoredPosition = TextOffset;
        if (withAnimation)
            TextArea.Transform.TweenPunchScale(TextArea.Transform.LocalScale * 0.1f, 0.1f);
    }

    public virtual void SetDefaults()
    {
        (RepeatType, Ease) = (RepeatType.PingPong, Ease.InOutSine);
        (Duration, Scale, Rotation, DelayBetweenLoops) = (1, 1, 0, 0.15f);
        (Text, TextOffset) = ("", new Vector2(0, -100));
        (AppearPosition, AppearInOrder) = (Vector2.Zero, true);
        if (HandImage.Sprite is not { } sprite)
            return;
        var rect = HandImage.Entity.Get<UiRect>();
        (rect.Size, rect.Pivot) = (sprite.Size, sprite.Pivot);
    }

    protected abstract void PlayHandAnimation(bool isFirst);

    /// <summary>Puts the hand at its next position, at rest, and begins an empty round for it.</summary>
    protected Sequence BeginRound()
    {
        // Stops the last round by its id, before its tweens can fight the scale set below.
        Tweens.Kill(HandContainer);
        HandContainer.Transform.LocalScale = new Vector3(Scale);
        Place();
        return Tweens.Sequence(this).WithId(HandContainer);
    }

    protected override void Initialize() => SetDefaults();

    protected override void PreOpen()
    {
        Transform.LocalScale = Vector3.One;
        HandImage.Transform.LocalAngles = new Vector3(0, 0, Rotation);
        Place();
        Tweens.Kill(Entity);
        PlayHandAnimation(isFirst: true);
        SetText(Text, withAnimation: false);
    }

    protected override void PostClose()
    {
        // Old tweens are killed before the fade begins, so the fade is not among them. The entity
        // is then destroyed after the same 0.15 seconds that the fade takes.
        Tweens.Kill(Entity);
        CanvasGroup?.TweenAlpha(0, FadeSeconds);
        SetDefaults();
        Entity.Destroy(FadeSeconds);
    }

    protected override void OnDisabled() => Tweens.Kill(HandContainer);

    void Place()
    {
        // Either branch reads AppearPosition just once, since a second read could yield another
        // position.
        if (MovementType == MovementType.WhileAnchor)
            RectTransform.AnchoredPosition = AppearPosition;
        else
            Transform.Position = new Vector3(AppearPosition, 0);
    }
}
