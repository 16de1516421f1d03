/*
 * Creates the widgets that hover over a level's things and keeps track of whose they are. A bar is
 * made under this transform, initialised for its owner and entered in a dictionary by Register,
 * which first retires the bar that owner already had there. Removal runs through Release and
 * ReleaseAll, where the bar hides and reclaims itself. The damage flash has no owner and sits in a
 * field, while speech bubbles are not tracked, so RemoveAllInfoPanel leaves them alone.
 */
namespace TunnelCrew.Game;

/// <summary>The layer of a HUD on which bars, bubbles and markers follow the things of the level.</summary>
public sealed class ObjectsInfoPanel : Component
{
    readonly Dictionary<IDamageable, UIHealthBar> damageablesHealthUI = [];
    /// <summary>
    /// Keyed by the wider interface although only characters get such a bar, so that
    /// RemoveInfoPanel can look in both dictionaries with the same key.
    /// </summary>
    readonly Dictionary<IDamageable, UIPostureBar> damageablesPostureUI = [];
    readonly Dictionary<HeistObject, UIHeistDurationBar> heistObjecsDurationUI = [];
    /// <summary>
    /// Holds radial and NPC bars alike, so an invoker has one of either kind at a time and making
    /// the second retires the first.
    /// </summary>
    readonly Dictionary<IDurationCompleteInvoker, UIDurationBar> durationBars = [];
    UILowHPIndicator? playersUILowHPIndicator;

    public required Template<UIPostureBar> UIPostureBar { get; init; }

    public required Template<UIHeistDurationBar> UIHeistDurationBar { get; init; }

    public required Template<NPCDurationBar> UINPCDurationBar { get; init; }

    public required Template<RadialDurationBar> UIRadialDurationBar { get; init; }

    public required Template<UILowHPIndicator> UILowHPIndicator { get; init; }

    public required Template<UISpeechBubble> UISpeechBubble { get; init; }

    public OffScreenIndicator OffScreenIndicator => field ??= Entity.GetInChildren<OffScreenIndicator>();

    /// <summary>The bubble is the caller's to destroy.</summary>
    public UISpeechBubble GetSpeechBubble() => Pool.Spawn(UISpeechBubble, Transform);

    public UILowHPIndicator CreateLowHpIndicator()
    {
        RemoveDamageFlash();
        playersUILowHPIndicator = UILowHPIndicator.Create(Transform);
        playersUILowHPIndicator.Initialize();
        return playersUILowHPIndicator;
    }

    public UIHealthBar CreateHealthPanel(IDamageable damageable)
    {
        // The template comes from the damageable itself, so different things can bring different
        // bars. The bar starts hidden and full, and shows at its first SetUIHealth.
        var bar = damageable.UiHealthBarAsset.Create(Transform);
        bar.Initialize(damageable);
        Register(damageablesHealthUI, damageable, bar);
        return bar;
    }

    public UIPostureBar CreatePosturePanel(IDamageableCharacter character)
    {
        var bar = Pool.Spawn(UIPostureBar, Transform);
        bar.Initialize(character);
        Register(damageablesPostureUI, character, bar);
        return bar;
    }

    public UIHeistDurationBar CreateHeistDuraionBar(HeistObject heistObject)
    {
        var bar = Pool.Spawn(UIHeistDurationBar, Transform);
        bar.Initialize(heistObject);
        Register(heistObjecsDurationUI, heistObject, bar);
        return bar;
    }

    public RadialDurationBar CreateRadialDuraionBar(IDurationCompleteInvoker invoker) =>
        CreateDurationBar(UIRadialDurationBar, invoker, null);

    public NPCDurationBar CreateNPCDurationBar(IDurationCompleteInvoker invoker, string speech) =>
        CreateDurationBar(UINPCDurationBar, invoker, speech);

    /// <summary>
    /// Does nothing for an owner without bars. Duration and heist bars stay until they are replaced
    /// or everything is removed.
    /// </summary>
    public void RemoveInfoPanel(IDamageable damageable)
    {
        Release(damageablesHealthUI, damageable);
        Release(damageablesPostureUI, damageable);
    }

    /// <summary>The HUD outlives its levels, so each level takes its widgets with it when the player leaves.</summary>
    public void RemoveAllInfoPanel()
    {
        ReleaseAll(damageablesHealthUI);
        ReleaseAll(damageablesPostureUI);
        ReleaseAll(durationBars);
        ReleaseAll(heistObjecsDurationUI);
        RemoveDamageFlash();
    }

    static void Register<TOwner, TWidget>(Dictionary<TOwner, TWidget> widgets, TOwner owner, TWidget widget)
        where TOwner : notnull where TWidget : WorldWidget
    {
        // Without this, Add would throw for an owner that already has a widget, and the old one
        // would be left on the screen.
        Release(widgets, owner);
        widgets.Add(owner, widget);
    }

    static void Release<TOwner, TWidget>(Dictionary<TOwner, TWidget> widgets, TOwner owner)
        where TOwner : notnull where TWidget : WorldWidget
    {
        if (widgets.Remove(owner, out var widget))
            widget.Deinitialize();
    }

    static void ReleaseAll<TOwner, TWidget>(Dictionary<TOwner, TWidget> widgets) where TOwner : notnull where TWidget : WorldWidget
    {
        // Deinitialize does not touch the dictionary, so it can be called while the values are
        // being enumerated.
        foreach (var widget in widgets.Values)
            widget.Deinitialize();
        widgets.Clear();
    }

    T CreateDurationBar<T>(Template<T> template, IDurationCompleteInvoker invoker, string? speech) where T : UIDurationBar
    {
        var bar = Pool.Spawn(template, Transform);
        bar.Initialize(invoker, speech);
        Register(durationBars, invoker, bar);
        return bar;
    }

    void RemoveDamageFlash()
    {
        // The flash is no WorldWidget and does not come from the pool, so its entity is destroyed
        // outright; clearing the field makes a repeated call harmless.
        playersUILowHPIndicator?.Entity.Destroy();
        playersUILowHPIndicator = null;
    }
}

/// <summary>Marks a widget that tells something about an object without following any value of it.</summary>
public sealed class UIObjectInfo : Component;
