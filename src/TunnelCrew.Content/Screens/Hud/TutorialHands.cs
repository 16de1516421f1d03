/*
 * Holds one template for each gesture; Hand builds the parts they share, and the gesture's
 * function puts them into the component that moves them.
 */
namespace TunnelCrew.Content;

/// <summary>The hands that act out a tap or a drag.</summary>
public static class TutorialHands
{
    public static readonly IReadOnlyList<Template<BaseHandTutorial>> All =
    [
        Hand("Tapping hand", (wrist, hand, caption) =>
            new TapHandTutorial { HandContainer = wrist, HandImage = hand, TextArea = caption.Rect, TextMesh = caption }),
        Hand("Sliding hand", (wrist, hand, caption) =>
            new SlideHandTutorial { HandContainer = wrist, HandImage = hand, TextArea = caption.Rect, TextMesh = caption }),
    ];

    static Template<BaseHandTutorial> Hand(
        string name, Func<UiRect, UiImage, UiLabel, BaseHandTutorial> gesture) => new(name, entity =>
    {
        // The caption hangs from the root and not from the wrist, so moving the wrist carries the
        // hand and leaves the words in place.
        var root = entity.Widget();
        entity.Add<UiGroup>();
        var wrist = root.Box(name: "Wrist");
        return entity.Add(gesture(wrist, wrist.Icon(Glyphs.Hand, 200), root.Label("").Sized(640, 120)));
    });
}
