namespace Axleball.Game;

/// <summary>One item of a <see cref="Catalogue{TId, TDesign}"/>: all that game code may ask of it, found by its id.</summary>
public interface IDesign<out TId>
    where TId : notnull
{
    TId Id { get; }
}
