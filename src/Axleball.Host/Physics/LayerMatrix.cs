namespace Axleball.Host;

/// <summary>Which object layers collide with and sense each other. A game hands one in among its services.</summary>
public sealed class LayerMatrix
{
    private readonly int[] _separated = new int[32];

    /// <summary>Lets <paramref name="layer"/> pass through each of the others, which may include itself.</summary>
    public LayerMatrix Separate(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            _separated[layer] |= 1 << other;
            _separated[other] |= 1 << layer;
        }
        return this;
    }

    public bool Meet(int layer, int other) => (_separated[layer] & 1 << other) == 0;
}
