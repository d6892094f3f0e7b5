namespace Axleball.Lab;

/// <summary>What a guided player presses with: the pointer, the keyboard or a pad.</summary>
public enum GuideHands
{
    Pointer,
    Keys,
    Pad,
}
