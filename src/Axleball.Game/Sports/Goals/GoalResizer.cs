namespace Axleball.Game;

/// <summary>Makes a goal's mouth taller, by moving and stretching the parts below its first child.</summary>
public sealed class GoalResizer : Component
{
    private const float HockeyDrop = 6;

    private bool resize;

    /// <summary>The height that has been added.</summary>
    public float CurrentSize { get; set; }

    public float NewSize { get; set; }

    /// <summary>Keeps following <see cref="NewSize"/> after reaching it.</summary>
    public bool ContinuousResize { get; set; }

    /// <summary>Units a frame.</summary>
    public float step { get; set; } = 1;

    /// <summary>How far the scoring zone reaches above its middle, before any height is added.</summary>
    public float HeightUp { get; init; } = 33;

    public float HeightDown { get; init; } = 33;

    public void StartResizer(float size, float stepSize) => (NewSize, step, resize) = (size, stepSize, true);

    /// <summary>Lays the parts out at once; for a size of 0, at <see cref="CurrentSize"/>.</summary>
    public void ResizeGoal(float size)
    {
        if (size == 0)
            size = CurrentSize;
        foreach (var part in Node.Children[0].Children)
            LayOut(part, size);
    }

    protected override void OnFrame()
    {
        if (!resize)
            return;
        if (CurrentSize == NewSize)
            resize = ContinuousResize;
        else
            ResizeGoal(CurrentSize = Maths.MoveTowards(CurrentSize, NewSize, step));
    }

    private void LayOut(Node part, float size)
    {
        var y = part.LocalPosition.Y;
        switch (part.Name)
        {
            case "Goal1" or "Goal2":
                y = size / 2;
                var zone = part.Get<BoxCollider>();
                zone.Size = zone.Size.WithY(size + HeightDown + HeightUp);
                break;
            case "Top":
                y = size;
                break;
            case "Middle":
                part.LocalScale = part.LocalScale.WithY(size + 1);
                break;
            case "HockeyTop":
                y = size - HockeyDrop;
                break;
            case "HockeyMiddle":
                y = MathF.Truncate(size / 2) - HockeyDrop;
                part.LocalScale = part.LocalScale.WithY(size + 1);
                break;
        }
        part.LocalPosition = part.LocalPosition.WithY(y);
    }
}
