namespace Axleball.Game;

/// <summary>
/// The form of noun that a language puts after a whole number: most take the singular for one and the plural for any
/// other count, while Russian and Polish take a third form for 2–4, 22–24 and so on, Russian its singular also for 21,
/// 31 and 101, and Polish its many form for 12–14 and 21 as well.
/// </summary>
public enum CountForm
{
    One,
    Few,
    Many,
}
