namespace Axleball.Game;

/// <summary>A fade of a <see cref="HidableElement"/>: the opacity it ends at, its game seconds and its easing.</summary>
public sealed record AnimationVariablesAsset(float EndValue, float AnimationDuration, Curve AnimationEasing);
