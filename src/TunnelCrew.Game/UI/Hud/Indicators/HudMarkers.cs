/*
 * Holds one owner's arrow and box, which OffScreenIndicator creates, places and destroys; until
 * Create has run, the other calls find an empty list and touch no marker.
 */
namespace TunnelCrew.Game;

/// <summary>The edge arrow and the on-screen box by which the HUD points out one thing in a level.</summary>
sealed class HudMarkers(IIndicatable owner, Entity entity)
{
    OffScreenIndicator? offScreenIndicator;
    List<Indicator> indicators = [];

    public bool AreShown { get; private set; }

    public Target Target => field ??= entity.GetInChildren<Target>();

    public void Create(ObjectsInfoPanel hud, Template<Indicator> arrow, Template<Indicator> box)
    {
        offScreenIndicator = hud.OffScreenIndicator;
        indicators = offScreenIndicator.CreateIndicator(arrow, box, owner);
    }

    public void SetImage(Sprite? sprite) => indicators.ForEach(indicator => indicator.SetImageSprite(sprite));

    public void Show(bool areShown)
    {
        AreShown = areShown;
        // Hides by scale, which OffScreenIndicator sets anew when it places markers, so hiding
        // lasts only while the owner's CanShowIndicator is false.
        foreach (var indicator in indicators)
            indicator.Transform.LocalScale = areShown ? Vector3.One : Vector3.Zero;
    }

    public void Remove()
    {
        offScreenIndicator?.RemoveIndicator(owner);
        // Lets go of the destroyed markers, so a later SetImage or Show does not reach them.
        indicators = [];
    }
}
