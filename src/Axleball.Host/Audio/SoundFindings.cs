namespace Axleball.Host;

/// <summary>Checks for components that are authored with the names of clips.</summary>
public static class SoundFindings
{
    public static void RequireSounds(this Findings findings, params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            findings.Require(Service<SoundLibrary>().Find(name) is not null, $"there is no sound \"{name}\"");
    }
}
