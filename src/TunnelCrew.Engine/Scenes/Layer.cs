namespace TunnelCrew.Engine;

/// <summary>A named kind of entity, by which collisions, rays and navigation bakes choose what they see.</summary>
public readonly record struct Layer
{
    const int Capacity = 32;

    static readonly List<string> Names = ["Default"];

    Layer(int index) => Index = index;

    public static Layer Default => default;

    public int Index { get; }

    public static Layer Named(string name)
    {
        lock (Names)
        {
            var index = Names.IndexOf(name);
            if (index >= 0)
                return new Layer(index);
            if (Names.Count == Capacity)
                throw new InvalidOperationException($"There is no room for a layer called {name}.");
            Names.Add(name);
            return new Layer(Names.Count - 1);
        }
    }

    public override string ToString() => Names[Index];
}
