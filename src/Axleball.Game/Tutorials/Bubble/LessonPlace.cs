namespace Axleball.Game;

/// <summary>Where a bubble's lesson has got to: the message on show, and how many of its characters are typed.</summary>
public readonly record struct LessonPlace(int Message, int Shown);
