/*
 * Paints one icon per costume in a single pass when the class is first needed, then serves them by
 * lookup, so Of throws for a costume that Costumes.All does not hold.
 */
namespace TunnelCrew.Content;

/// <summary>Head-and-shoulders pictures of the cast, for crew cards, speeches and missions.</summary>
public static class Portraits
{
    const int Size = 256;
    const double Neckline = 0.22;

    static readonly Dictionary<Costume, Sprite> All = Costumes.All.ToDictionary(costume => costume, Paint);

    public static Sprite Of(Costume costume) => All[costume];

    static Sprite Paint(Costume costume) => IconPainter.Icon(
        MeshBuilder.Model(b => Bust(b, costume)), (-6, 196, 0), Size, Neckline * costume.Brawn, $"{costume.Name}Portrait");

    /// <summary>
    /// Matches the proportions of Figure; the head is placed beside the trunk, not inside its
    /// scale, so HeadSize needs no division by Brawn.
    /// </summary>
    static void Bust(MeshBuilder b, Costume costume) => b
        .At(0, trunk => trunk
            .Add(costume.Parts.Chest)
            .Mirrored(side => side.Add(costume.Parts.Arm, Skeleton.Right.Shoulder, (0, 0, 14))), scale: costume.Brawn)
        .At((0, Skeleton.NeckHeight * costume.Brawn, 0), head => head
            .Add(costume.Parts.Head)
            .Add(costume.Parts.Eyes, (0, Skeleton.EyeHeight, 0)), scale: costume.HeadSize);
}
