namespace Axleball.Tests;

public sealed class DecorationTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_depth_layers_of_a_turning_group_lie_behind_it_and_turn_with_it()
    {
        var blade = new Node("Blade").At(20, 0).With(new SpriteRenderer { Sprite = Sprite.Solid });
        var rotor = new Node("Rotor").With(blade, new RotationMovement { speed = 90 }, new SpriteEffect3D());
        var mill = _host.Spawn(rotor);

        _host.Seconds(1);

        Assert.Equal(
            [0, -1, -2, -3, -4, -5, -6],
            mill.FindAllInChildren<SpriteRenderer>().Select(each => each.SortingOrder)
        );
        Assert.All(mill.Children, layer => Assert.Equal(90, layer.Rotation, 2f));
    }
}
