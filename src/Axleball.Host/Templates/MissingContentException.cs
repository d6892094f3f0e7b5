namespace Axleball.Host;

/// <summary>Code asked for a template, picture, sound, child or component that the content does not have.</summary>
public sealed class MissingContentException(string message) : Exception(message)
{
    /// <summary>Says which name is missing and who asked for it.</summary>
    public static MissingContentException For(string kind, string name, string callerFile, string caller) =>
        new($"There is no {kind} \"{name}\", which {Path.GetFileNameWithoutExtension(callerFile)}.{caller} asked for.");
}
