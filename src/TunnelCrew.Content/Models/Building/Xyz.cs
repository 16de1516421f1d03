namespace TunnelCrew.Content;

/// <summary>
/// A place, size or turn as a modeller writes it: <c>(0, 1.2, -0.5)</c>, a vector, or one number for all three axes.
/// </summary>
public readonly record struct Xyz(Vector3 Vector)
{
    public static implicit operator Xyz((double X, double Y, double Z) v) => new(new Vector3((float)v.X, (float)v.Y, (float)v.Z));

    public static implicit operator Xyz(double all) => new(new Vector3((float)all));

    public static implicit operator Xyz(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Xyz xyz) => xyz.Vector;
}
