namespace Floodlight.Platform.Scenes;

/// <summary>One of up to 64 named groups of objects that casts, collisions and cameras can tell apart.</summary>
public readonly record struct Layer
{
    public const int Limit = 64;

    static readonly List<string> Names = ["Default"];

    Layer(int index) => Index = index;

    public static Layer Default => default;

    public int Index { get; }

    /// <summary>The same name gives the same layer for the life of the process.</summary>
    public static Layer Named(string name)
    {
        lock (Names)
        {
            if (!Names.Contains(name)) Names.Add(Names.Count < Limit ? name : throw new InvalidOperationException("Too many layers."));
            return new Layer(Names.IndexOf(name));
        }
    }

    public static implicit operator Layer(string name) => Named(name);

    public override string ToString() => Names[Index];
}
