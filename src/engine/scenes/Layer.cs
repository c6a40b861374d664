using System.Runtime.CompilerServices;

namespace Crumbhollow.Engine;

/// <summary>A named group of objects, by which physics queries choose what they meet.</summary>
public readonly record struct Layer
{
    private static readonly List<string> names = ["Default"];

    private Layer(int number) => Number = number;

    public static Layer Default => default;

    internal static IEnumerable<Layer> All => Enumerable.Range(0, names.Count).Select(number => new Layer(number));

    internal int Number { get; }

    /// <summary>The layer of this name, made at its first mention.</summary>
    public static Layer Named(string name)
    {
        lock (names)
        {
            if (!names.Contains(name))
                names.Add(names.Count < 32 ? name : throw new InvalidOperationException("There are only 32 layers."));
            return new(names.IndexOf(name));
        }
    }

    public override string ToString() => names[Number];
}

/// <summary>A set of layers, written as <c>[ground, walls]</c> or as a single layer.</summary>
[CollectionBuilder(typeof(LayerMask), nameof(Of))]
public readonly record struct LayerMask
{
    private readonly uint bits;

    private LayerMask(uint bits) => this.bits = bits;

    public static LayerMask Everything => new(uint.MaxValue);

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Number);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.bits | b.bits);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        LayerMask mask = default;
        foreach (Layer layer in layers)
            mask |= layer;
        return mask;
    }

    public bool Contains(Layer layer) => (bits & 1u << layer.Number) != 0;

    internal uint Bits => bits;

    public IEnumerator<Layer> GetEnumerator() => Layer.All.Where(Contains).GetEnumerator();
}
