namespace Axleball.Game;

/// <summary>Whoever drives a car: a player or the computer.</summary>
public interface ICarController
{
    /// <summary>Whether the computer may drive yet. Only the power soccer driver can be held back.</summary>
    bool ControlsOn
    {
        get => throw new NotSupportedException($"{GetType().Name} cannot be switched on and off.");
        set => throw new NotSupportedException($"{GetType().Name} cannot be switched on and off.");
    }

    /// <summary>The drive value, from <see cref="Drive.Right"/> to <see cref="Drive.Left"/>.</summary>
    float GetControl();

    /// <summary>Anything but 0 asks for a jump.</summary>
    float GetJump(GameUI? ui);

    /// <summary>The car has gone.</summary>
    void Destroy() { }
}
