namespace Axleball.Lab;

/// <summary>The keys that a driver holds.</summary>
/// <param name="Steer">Above 0 to the right, below 0 to the left.</param>
public readonly record struct Move(int Steer, bool Jump = false);
