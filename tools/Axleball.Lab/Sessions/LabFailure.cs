namespace Axleball.Lab;

/// <summary>The game did not do what a script, a test or a command expected of it.</summary>
public sealed class LabFailure(string message) : Exception(message);
