namespace Axleball.Game;

/// <summary>One cell of the grid over a sports car, which knows the shapes inside it.</summary>
public sealed class CarTriggerBehaviour : Component, ISensorBegin, ISensorEnd
{
    private readonly List<Collider> _colliders = [];

    /// <summary>Shown in a development build, coloured by the side of the car that the cell faces.</summary>
    public SpriteRenderer? Picture { get; init; }

    public bool IsColliding(Collider shape) => _colliders.Contains(shape);

    public void OnSensorBegin(Collider other)
    {
        Forget(other);
        _colliders.Add(other);
    }

    public void OnSensorEnd(Collider other) => Forget(other);

    internal void Show(Color colour)
    {
        if (Picture is null)
            return;
        Picture.Enabled = true;
        Picture.Color = colour;
    }

    private void Forget(Collider shape)
    {
        for (var i = _colliders.Count - 1; i >= 0; i--)
            if (!_colliders[i].Exists() || _colliders[i] == shape)
                _colliders.RemoveAt(i);
    }
}
