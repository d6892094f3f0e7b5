namespace Axleball.Tests;

/// <summary>The shapes of common landscape screens, 16:9, 21:9 and 4:3, for a layout to be tried at each.</summary>
public static class ScreenShapes
{
    public static TheoryData<int, int> Landscape =>
        new()
        {
            { 1280, 720 },
            { 2560, 1080 },
            { 1024, 768 },
        };
}
