namespace Axleball.Game;

/// <summary>A chase light of images.</summary>
public sealed class ChildBlinker : ChaseLight<Image>
{
    protected override void Light(Image lamp, float brightness) => lamp.Alpha = brightness;
}
