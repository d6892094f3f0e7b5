namespace Axleball.Tests;

/// <summary>A test that opens a window. ./test provides a virtual screen; without any display it is skipped.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            Skip = "It needs an X display.";
    }
}
