namespace Axleball.Host;

/// <summary>Takes the wheel while the pointer is on its node, or below it where nothing nearer takes it.</summary>
public interface IWheelTarget
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
