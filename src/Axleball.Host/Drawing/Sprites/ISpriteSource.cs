namespace Axleball.Host;

/// <summary>The origin of a sprite's pixels. The host only carries it from the content to the window.</summary>
public interface ISpriteSource;
