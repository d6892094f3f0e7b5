namespace Axleball.Game;

/// <summary>How far an advert has loaded.</summary>
public enum AdLoadStatus
{
    Loading,
    Ready,
    Failed,
}
